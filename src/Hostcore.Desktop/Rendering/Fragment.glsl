in vec2 uv;
in vec2 meshUV;
in vec4 tint;
in vec3 world;
in vec3 normal;

uniform sampler2D _MainTex;
uniform vec3 _Eye;
uniform vec3 _ToSun;
uniform vec3 _Sun;
uniform vec3 _Shade;
uniform float _Gloss;
uniform float _Time;

out vec4 pixel;

// Textures are stored multiplied by their alpha, so that filtering leaves no dark fringe.
vec4 texel(sampler2D picture, vec2 at) {
    vec4 stored = texture(picture, at);
    return vec4(stored.rgb / max(stored.a, 0.0001), stored.a);
}

vec4 mainTexel() {
#if TEXTURED
    return texel(_MainTex, uv);
#else
    return vec4(1.0);
#endif
}

// Soft clay: a sun that wraps round, a shade that deepens the surface's own colour, a faint rim, a small highlight.
vec3 lit(vec3 base) {
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 toEye = normalize(_Eye - world);
    float sun = smoothstep(-0.55, 1.05, dot(n, _ToSun));
    vec3 shaded = base * mix(base, vec3(1.0), 0.72) * _Shade * (1.0 + 0.08 * n.y);
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    float glint = max(dot(n, normalize(_ToSun + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    return mix(shaded, base * _Sun, sun) + edge * edge * edge * vec3(0.10, 0.11, 0.12) + glint * _Gloss;
}

vec4 surface();

void main() {
    pixel = surface();
#if LIT
    pixel.rgb = lit(pixel.rgb);
#endif
}
