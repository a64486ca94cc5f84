// Takes a fill's pattern for a height, and paints its slopes through a stencil.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = bumpOf(patternSlope(fillRepeats())) * _PatternColor.a * stencil(vUv) * vColor.a; }
