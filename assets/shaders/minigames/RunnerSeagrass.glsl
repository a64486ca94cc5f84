// Blades of grass that sway in the swell. The vertex alpha runs from the root to the tip.
#pragma cull off
#include "RunnerFog"

varying vec3 vColor;

#pragma vertex
void main()
{
    vec3 position = aPosition;
    position.xz += sin(uTime * vec2(1.9, 1.3) + position.zx * 0.7) * (0.16 * aColor.a * aColor.a);
    vColor = mix(aColor.rgb * (0.45 + 0.85 * aColor.a + 0.5 * caustics(position)), uFogColor, groundFog(position));
    gl_Position = worldToClip(position);
}

#pragma fragment
void main() { fragColor = vec4(vColor, 1.0); }
