// A painted background.
#include "Backdrop"

uniform sampler2D _MainTex = black;

#pragma fragment
void main() { fragColor = backdrop(texture(_MainTex, vUv).rgb); }
