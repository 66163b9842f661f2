uniform float _Blend;

// Two samples smooth the paint's edges; a third, towards the sun, gives it a little thickness.
vec4 surface() {
    vec2 pixel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec3 paint = 0.5 * (texture(_MainTex, uv + 0.45 * pixel).rgb + texture(_MainTex, uv - 0.45 * pixel).rgb);
    float slope = dot(texture(_MainTex, uv + vec2(-1.5, 3.0) * pixel).rgb - paint, vec3(0.333));
    paint += slope * (slope > 0.0 ? 0.3 : 0.34);
    return tint * vec4(mix(paint, vec3(1.0), _Blend), 1.0);
}
