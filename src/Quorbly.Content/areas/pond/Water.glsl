// Two copies of one net of light, fading into each other and swaying, over the depth's colour.
uniform sampler2D _Texture2;
uniform vec4 _Texture2Offset;
uniform float _Blend;

vec4 surface() {
    vec2 sway = 0.022 * abs(fract(meshUV.yx * 2.0 + _Time * 0.13) * 2.0 - 1.0) + vec2(_Time * 0.004, 0.0);
    float net = mix(texture(_MainTex, uv + sway).r, texture(_Texture2, meshUV + _Texture2Offset.xy + vec2(0.37, 0.0) - sway).r, _Blend);
    return vec4(mix(tint.rgb, vec3(0.93, 1.0, 1.0), net * tint.a), 1.0);
}
