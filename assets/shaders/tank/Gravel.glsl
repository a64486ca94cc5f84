// The floor. It comes after whatever stands on it, so that hidden ground is never shaded.
#pragma queue Geometry+10
#include "Ground"

#pragma fragment
void main() { fragColor = vec4(ground().rgb, 1.0); }
