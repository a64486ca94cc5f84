// Polished treasure. It shines by itself and comes out of the fog early, so that the player has time to steer for it.
#include "PlainVertex"
#include "Fog"

#pragma fragment
void main()
{
    vec3 normal = surfaceNormal();
    vec3 mirrored = reflect(-towardsCamera(vPosition), normal);
    float sheen = 0.5 + 0.5 * sin(mirrored.y * 4.0 + (mirrored.x + mirrored.z) * 3.0);
    vec3 color = vColor.rgb * (0.85 + 0.25 * normal.y + 0.3 * sheen) + 0.3 * sheen * sheen * sheen * sheen;
    fragColor = vec4(mix(color, uFogColor, smoothstep(0.75, 1.0, fogAmount(vPosition))), 1.0);
}
