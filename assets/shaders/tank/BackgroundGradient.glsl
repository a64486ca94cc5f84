// A background of two colours.
#include "Backdrop"

uniform vec4 _BottomColor = vec4(0.0, 0.1, 0.2, 1.0);

#pragma fragment
void main() { fragColor = backdrop(mix(_BottomColor.rgb, _TopColor.rgb, vUv.y)); }
