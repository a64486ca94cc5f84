// Blended by alpha, seen from both sides, and untouched by light and fog.
#pragma queue Transparent
#pragma blend SrcAlpha OneMinusSrcAlpha
#pragma cull off
#pragma zwrite off
#include "PlainVertex"
#include "Tinted"

#pragma fragment
void main() { fragColor = tintedColor(); }
