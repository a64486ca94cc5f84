// Takes a repeating pattern for a height, and paints its slopes.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = bumpOf(patternSlope(vUv) * _Invert) * vColor.a; }
