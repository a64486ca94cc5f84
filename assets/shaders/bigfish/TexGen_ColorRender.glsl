// Paints the vertices' colour.
#pragma blend One OneMinusSrcAlpha
#include "TexGen_Stroke"

#pragma fragment
void main() { fragColor = premultiplied(vColor); }
