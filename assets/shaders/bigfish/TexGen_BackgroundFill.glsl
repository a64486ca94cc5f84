// Paints a patterned fill all over.
#pragma blend [_SrcBlend] [_DstBlend]
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = patternedFill(); }
