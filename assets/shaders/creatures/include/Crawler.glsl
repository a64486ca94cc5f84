// What starfish and snails have in common: they hold still and are seen from close by, so their relief is lit per pixel.
#include "FishSkin"

#pragma fragment
// The normal, tilted by the slope of the texture's alpha. The depth is what an alpha of 1 measures in the world.
vec3 reliefNormal(float level, float depth)
{
    vec3 normal = surfaceNormal();
    vec2 rise = vec2(texture(_MainTex, vUv + dFdx(vUv)).a, texture(_MainTex, vUv + dFdy(vUv)).a) - level;
    vec3 acrossX = cross(dFdy(vPosition), normal);
    vec3 acrossY = cross(normal, dFdx(vPosition));
    float area = dot(dFdx(vPosition), acrossX);
    vec3 tilted = abs(area) * normal - sign(area) * depth * (rise.x * acrossX + rise.y * acrossY);
    return tilted * inversesqrt(max(dot(tilted, tilted), 1e-30));
}

vec4 shade(vec3 color, vec3 normal, float gloss, float shine)
{
    Lighting light = underwaterLighting(vPosition, normal, gloss, 0.45);
    vec3 diffuse = easeOff(light.diffuse + uAmbient * 0.2 * (1.0 - normal.y));
    float slant = 1.0 - saturate(dot(normal, towardsCamera(vPosition)));

    // The colour deepens where the surface turns away, and at the very edge it mirrors the water.
    vec3 lit = color * diffuse * mix(vec3(1.15), color * 0.45 + 0.4, slant * 0.7);
    lit += (color * 0.3 + 0.5) * (light.specular + diffuse * slant * slant * slant * 0.3) * shine;
    return vec4(applyWater(lit, vPosition), 1.0);
}
