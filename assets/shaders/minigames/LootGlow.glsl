// A pulsing halo that always faces the camera.
#pragma queue Transparent
#pragma blend One OneMinusSrcAlpha Zero One
#pragma cull off
#pragma zwrite off
#include "Fog"

uniform vec4 _Color = vec4(1.0);

varying vec2 vOffCenter;
varying float vStrength;

#pragma vertex
void main()
{
    vec3 center = uModel[3].xyz;
    vOffCenter = aUv0.xy * 2.0 - 1.0;
    vStrength = (0.7 + 0.15 * sin(uTime * 5.0)) * (1.0 - smoothstep(0.85, 1.0, fogAmount(center)));
    gl_Position = worldToClip(center + aPosition * mat3(uView) - towardsCamera(center) * 0.5);
}

#pragma fragment
void main()
{
    float glow = saturate(1.0 - length(vOffCenter));
    fragColor = vec4(_Color.rgb, 0.5) * (glow * glow * vStrength * 1.4);
}
