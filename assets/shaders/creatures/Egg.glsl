// A bead of amber jelly: clear in the middle, where the young creature shows, and dense towards its rim.
#pragma queue Transparent+1
#pragma blend One OneMinusSrcAlpha
#pragma zwrite off
#include "PlainVertex"
#include "Underwater"

uniform float _Visibility = 1.0;

#pragma fragment
void main()
{
    vec3 normal = surfaceNormal();
    float slant = 1.0 - saturate(dot(normal, towardsCamera(vPosition)));
    Lighting light = lighting(vPosition, normal, 120.0, 1.0);

    // The yolk settles at the bottom, and glows with the light that the egg gathers there.
    float yolk = smoothstep(-0.25, -0.85, normal.y);
    float density = saturate(0.14 + 0.8 * slant * slant + 0.45 * yolk);
    vec3 jelly = mix(vec3(1.0, 0.86, 0.6), vec3(1.0, 0.62, 0.18), max(yolk, 0.5 * slant)) * min(light.diffuse + 0.25 * yolk, 1.1);
    float glint = smoothstep(0.98, 0.998, dot(normal, safeNormalize(towardsCamera(vPosition) + vec3(0.35, 0.9, 0.0))));
    vec4 veil = waterVeil(vPosition);
    vec3 color = (jelly * veil.a + veil.rgb) * density + (light.specular * 0.4 + light.diffuse * glint * 0.6) * veil.a;
    fragColor = vec4(color, density) * saturate(_Visibility);
}
