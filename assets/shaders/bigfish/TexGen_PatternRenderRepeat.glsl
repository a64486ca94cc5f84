// Paints the vertices' colour through a repeating pattern.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = premultiplied(vColor) * inverted(pattern(vUv)); }
