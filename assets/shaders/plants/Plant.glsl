// A plant whose leaves have their outline in the mesh.
#pragma tag RenderType Opaque
#include "Leaves"

#pragma fragment
void main() { fragColor = vec4(leafColor(texture(_MainTex, leafUv()).rgb), 1.0); }
