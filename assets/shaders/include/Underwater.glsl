// What the water does to light on its way to a surface, and on its way from there to the eye. All of it works in either stage.
#include "Lighting"
#include "Fog"

uniform float _CausticPhase = 0.0;          // runs from 0 to 4 in about a minute
uniform sampler2D _Shadow = black;          // decorations from above: red is cover, green is their height times the cover
uniform sampler2D _DynamicShadow = black;   // the same for creatures and plants
uniform sampler2D uCaustics = black;        // four frames of the film, one to a channel
uniform vec4 uCausticFrames;                // the share of each
uniform float uCausticStrength = 1.0;
uniform float uPerWaterDepth;
uniform vec3 uHazeColor;
uniform vec4 uHazePlane;

const vec2 ShadowMapSize = vec2(55.0, 25.0);
const float ShadowMapHeight = 30.0;
const float CausticTileSize = 15.0;

// The light comes in at a slant, which also keeps it from running down walls in straight stripes.
vec2 causticUv(vec3 position) { return mat2(0.91, 0.41, -0.41, 0.91) * (position.xz + position.y * vec2(0.3, 0.55)) / CausticTileSize; }

#pragma vertex
// Vertices are too far apart for the fine lines, which would flicker.
vec4 causticFrames(vec2 uv) { return textureLod(uCaustics, uv, 2.0); }

#pragma fragment
vec4 causticFrames(vec2 uv) { return textureLod(uCaustics, uv, 0.0); }

#pragma both
// The net of light that ripples throw downwards, from 0 to about 1.
float caustics(vec3 position) { return dot(causticFrames(causticUv(position)), uCausticFrames) * uCausticStrength; }

float shadowFrom(sampler2D map, vec3 position)
{
    vec2 above = textureLod(map, position.xz / ShadowMapSize, 0.0).rg;
    return above.r * saturate((above.g / max(above.r, 0.01) * ShadowMapHeight - position.y - 0.4) * 0.8);
}

// The share of the light from above that arrives.
float shadow(vec3 position)
{
    float cover = shadowFrom(_Shadow, position);
#ifdef M_DYN_SHADOW
    cover = max(cover, 0.7 * shadowFrom(_DynamicShadow, position));
#endif
    return 1.0 - 0.62 * cover;
}

// Water swallows light on its way down, red first.
vec3 depthTint(vec3 position) { return 1.0 - vec3(0.20, 0.12, 0.10) * saturate(1.0 - position.y * uPerWaterDepth) * sign(uPerWaterDepth); }

// What the water does to the light at a place, whichever way a surface there faces.
struct Water
{
    float open;         // the share of the light from above that arrives
    float caustics;
    vec3 tint;
};

Water waterAt(vec3 position) { return Water(shadow(position), caustics(position), depthTint(position)); }

// The lights of the tank as they arrive under water.
Lighting underwaterLighting(vec3 position, vec3 normal, float gloss, float wrap, Water water)
{
    Lighting light = lighting(position, normal, gloss, wrap);
    float play = 1.0 + water.caustics * saturate(normal.y * 0.7 + 0.3) * 1.1 * water.open;
    return Lighting((uAmbient + (light.diffuse - uAmbient) * water.open * play) * water.tint, light.specular * water.open);
}

Lighting underwaterLighting(vec3 position, vec3 normal, float gloss, float wrap)
{
    return underwaterLighting(position, normal, gloss, wrap, waterAt(position));
}

// The haze of clean water and the fog of dirty water together: what is seen is a colour times the alpha, plus the rgb.
vec4 waterVeil(vec3 position)
{
    float haze = saturate(dot(uHazePlane, vec4(position, 1.0)));
    return mix(vec4(uHazeColor * haze, 1.0 - haze), vec4(uFogColor, 0.0), fogAmount(position));
}

// The floor sinks further into the haze over its last stretch, to meet the painted distance of the background.
vec4 floorVeil(vec3 position)
{
    vec4 veil = waterVeil(position);
    float further = uHazePlane.w * 1.5 * smoothstep(7.0, -2.0, position.z) * veil.a;
    return vec4(veil.rgb + uHazeColor * further, veil.a - further);
}

vec3 applyWater(vec3 color, vec3 position)
{
    vec4 veil = waterVeil(position);
    return color * veil.a + veil.rgb;
}
