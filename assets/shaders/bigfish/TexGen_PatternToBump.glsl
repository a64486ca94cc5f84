// Takes a stencil for a height, and paints its slopes.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = bumpOf(stencilSlope(vUv)) * vColor.a; }
