layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUV;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec2 vertexBones;
layout(location = 5) in float vertexShare;

uniform mat4 _ViewProjection;
uniform mat4 _ToWorld[BONES];
uniform vec4 _Color;
uniform vec4 _Tiling;

out vec2 uv;
out vec2 meshUV;
out vec4 tint;
out vec3 world;
out vec3 normal;

void main() {
#if BONES > 1
    mat4 toWorld = _ToWorld[int(vertexBones.x)] * (1.0 - vertexShare) + _ToWorld[int(vertexBones.y)] * vertexShare;
#else
    mat4 toWorld = _ToWorld[0];
#endif
    world = (toWorld * vec4(vertexPosition, 1.0)).xyz;

    // Crossing the axes keeps normals true under squash and stretch.
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    normal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * vertexNormal);

    meshUV = vertexUV;
    uv = vertexUV * _Tiling.xy + _Tiling.zw;
    tint = vertexColor * _Color;
    gl_Position = _ViewProjection * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
