// Paints the vertices' colour through a stencil.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = premultiplied(vColor) * stencil(vUv); }
