// A texture times the vertex colour times a tint.
#include "Surface"

uniform sampler2D _MainTex = white;
uniform vec4 _Color = vec4(1.0);

#pragma fragment
vec4 tintedColor() { return texture(_MainTex, vUv) * vColor * _Color; }
