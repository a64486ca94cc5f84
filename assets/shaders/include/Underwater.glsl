// What the water does to light on its way to a surface: caustics, shadows from above, and fog.
#include "Lighting"
#include "Fog"

uniform float _CausticPhase = 0.0;          // runs from 0 to 4, where the pattern repeats
uniform sampler2D _Shadow = black;          // decorations from above: red is cover, green is their height times the cover
uniform sampler2D _DynamicShadow = black;   // the same for creatures

const vec2 ShadowMapSize = vec2(55.0, 25.0);
const float ShadowMapHeight = 30.0;

// The net of light that ripples throw downwards, from 0 to about 1.
float caustics(vec3 position)
{
    float turn = _CausticPhase * 1.5707963;
    vec2 p = (position.xz + position.y * vec2(0.25, 0.15)) * 0.9;
    p += 0.7 * sin(p.yx * 0.8 + turn * vec2(7.0, 5.0));
    vec3 waves = sin(vec3(p.x, dot(p, vec2(-0.5, 0.87)), dot(p, vec2(-0.5, -0.87))) + turn * vec3(6.0, 9.0, -8.0));
    float ridge = saturate(1.0 - abs(waves.x + waves.y + waves.z));
    return ridge * ridge;
}

float shadowFrom(sampler2D map, vec3 position)
{
    vec2 above = texture(map, position.xz / ShadowMapSize).rg;
    return above.r * saturate((above.g / max(above.r, 0.01) * ShadowMapHeight - position.y - 1.0) * 0.5);
}

// The share of the light from above that arrives.
float shadow(vec3 position)
{
    float cover = shadowFrom(_Shadow, position);
#ifdef M_DYN_SHADOW
    cover = max(cover, 0.6 * shadowFrom(_DynamicShadow, position));
#endif
    return 1.0 - 0.55 * cover;
}

// The lights of the tank as they arrive under water.
Lighting underwaterLighting(vec3 position, vec3 normal, float gloss, float wrap)
{
    Lighting light = lighting(position, normal, gloss, wrap);
    float open = shadow(position);
    float play = 1.0 + caustics(position) * saturate(normal.y * 0.7 + 0.3) * 0.7 * open;
    return Lighting(uAmbient + (light.diffuse - uAmbient) * open * play, light.specular * open);
}
