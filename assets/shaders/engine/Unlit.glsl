// Opaque, and untouched by light and fog.
#include "PlainVertex"
#include "Tinted"

#pragma fragment
void main() { fragColor = tintedColor(); }
