// The floor fading out up the back wall.
#pragma queue Transparent-100
#pragma blend SrcAlpha OneMinusSrcAlpha
#pragma zwrite off
#pragma offset -2
#include "Ground"

#pragma fragment
void main() { fragColor = vec4(ground().rgb, smoothstep(0.0, 1.0, vBlendOpenFade.z)); }
