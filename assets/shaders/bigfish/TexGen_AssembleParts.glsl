// Copies a painted part into its cell of the atlas.
#include "TexGen_Stroke"

uniform sampler2D _MainTex = white;

#pragma fragment
void main() { fragColor = vec4(texture(_MainTex, vUv).rgb, 1.0); }
