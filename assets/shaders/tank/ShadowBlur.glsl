// One direction of a soft blur.
#include "PlainVertex"

uniform sampler2D _MainTex = clear;
uniform vec2 _Direction;

#pragma fragment
void main() { fragColor = texture(_MainTex, vUv) * 0.375 + (texture(_MainTex, vUv - _Direction * 1.2) + texture(_MainTex, vUv + _Direction * 1.2)) * 0.3125; }
