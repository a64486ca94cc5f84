// The runner's ground fades with distance rather than depth, so that the sides of its window are lost in the fog too.
#include "Underwater"

const float GroundFadeStart = 19.0;
const float GroundFadeEnd = 25.0;

float groundFog(vec3 position)
{
    return mix(fogAmount(position), 1.0, smoothstep(GroundFadeStart, GroundFadeEnd, distance(position.xz, uCameraPosition.xz)));
}
