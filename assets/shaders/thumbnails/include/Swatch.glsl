// A flat sample with rounded corners.
#include "PlainVertex"

#pragma fragment
vec4 swatch(vec3 color)
{
    const float corner = 0.1;
    float outside = length(max(abs(vUv - 0.5) - (0.47 - corner), 0.0)) - corner;
    return vec4(color, saturate(0.5 - outside * uTargetSize.x));
}
