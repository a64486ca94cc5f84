// Paints a patterned fill through a stencil.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = patternedFill() * stencil(vUv) * vColor.a; }
