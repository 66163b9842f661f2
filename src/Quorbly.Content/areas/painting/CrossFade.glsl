uniform sampler2D _Texture2;
uniform float _Blend;

vec4 surface() { return tint * mix(mainTexel(), texel(_Texture2, uv), _Blend); }
