// For each ball: its place, one over its reach, and whether it counts.
uniform vec4 _Balls[BALLS];

// Each ball is a soft hill, and the paint is wherever their sum stands above a level.
vec4 surface() {
    const float level = 0.22;
    float height = 0.0;
    vec2 downhill = vec2(0.0);
    for (int i = 0; i < BALLS; i++) {
        vec2 away = (world.xy - _Balls[i].xy) * _Balls[i].z;
        float hill = max(0.0, 1.0 - dot(away, away)) * _Balls[i].w;
        height += hill * hill * hill;
        downhill += hill * hill * away * min(_Balls[i].z, 1.2);
    }

    // Levelling the hills off keeps the blob round at its rim and calm inside.
    float depth = max(height - level, 0.0);
    vec3 n = normalize(vec3(downhill * 3.2 / (0.25 + height), sqrt(depth / (0.6 + depth)) * 2.2 + 0.01));
    float sun = dot(n, normalize(vec3(-0.45, 0.6, 0.66)));
    vec3 paint = mix(tint.rgb * mix(tint.rgb, vec3(1.0), 0.45) * 0.85, tint.rgb * 1.06, smoothstep(-0.3, 0.8, sun));
    return vec4(paint + 0.55 * smoothstep(0.955, 0.985, sun), tint.a * clamp((height - level) / max(fwidth(height), 0.0001), 0.0, 1.0));
}
