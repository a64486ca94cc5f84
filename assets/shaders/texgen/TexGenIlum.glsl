// Copies the glow of a jellyfish.
#include "TexGen"

uniform sampler2D _Texture = black;

#pragma fragment
void main() { writeInRegion(texture(_Texture, vUv)); }
