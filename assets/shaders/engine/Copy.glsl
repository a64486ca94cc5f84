// A texture as it is, alpha included.
#include "PlainVertex"

uniform sampler2D _MainTex = clear;

#pragma fragment
void main() { fragColor = texture(_MainTex, vUv); }
