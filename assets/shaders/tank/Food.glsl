// Flakes and scraps, coloured by their vertices.
#pragma cull off
#include "PlainVertex"
#include "Underwater"

#pragma fragment
void main() { fragColor = vec4(applyWater(vColor.rgb * diffuseLight(vPosition, surfaceNormal(), 1.0), vPosition), 1.0); }
