// A film of soap on a square: nearly clear in the middle, with colours that swirl round its rim and two gleams.
vec4 surface() {
    vec2 at = (meshUV - 0.5) * 2.2;
    float reach = length(at);
    float swirl = 2.0 * atan(at.y, at.x) + 4.0 * reach + 1.6 * _Time + 0.9 * (world.x + world.y);
    vec3 film = 0.74 + 0.26 * cos(swirl + vec3(0.0, 2.1, 4.2));
    float rim = smoothstep(0.88, 0.97, reach);
    float gleam = smoothstep(0.21, 0.15, length((at - vec2(-0.4, 0.45)) * mat2(0.55, 0.55, -1.0, 1.0)))
        + 0.7 * smoothstep(0.09, 0.04, abs(reach - 0.72)) * smoothstep(0.8, 0.93, dot(at, vec2(0.6, -0.8)) / max(reach, 0.01));
    vec3 colour = mix(mix(film, film * vec3(0.72, 0.72, 1.0), rim), vec3(1.0), gleam);
    return vec4(colour, min(1.0, 0.2 + 0.6 * reach * reach * reach + 0.2 * rim + gleam) * smoothstep(1.0, 0.96, reach));
}
