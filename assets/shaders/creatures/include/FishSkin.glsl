// What the body and the fins of an ordinary fish have in common. Fish are small on screen, so they are lit per vertex.
#include "Surface"
#include "Underwater"

uniform sampler2D _MainTex = white;
uniform float _Shininess = 0.5;
uniform float _Sickness = 0.0;

varying vec3 vLight;
varying vec3 vHighlight;

// Strong light is eased off, so that white and yellow fish keep their form instead of burning out.
vec3 easeOff(vec3 light)
{
    float excess = max(max(light.r, max(light.g, light.b)) - 0.75, 0.0);
    return light * (0.75 + excess / (1.0 + 1.5 * excess)) / (0.75 + excess);
}

// A sick fish is pale and sallow, and sprinkled with white spots.
vec3 sicken(vec3 color)
{
#ifdef M_SICK
    vec3 sallow = vec3(0.80, 0.82, 0.62) * (0.3 + 0.65 * dot(color, vec3(0.3, 0.59, 0.11)));
    vec2 grid = vUv * vec2(22.0, 15.0);
    vec2 chance = fract(sin(floor(grid) * mat2(12.9, 78.2, 39.3, 11.1)) * 437.5);
    float spot = smoothstep(0.2, 0.1, length(fract(grid) - 0.25 - 0.5 * chance)) * step(0.45, fract(chance.x * 7.0));
    color = mix(mix(color, sallow, _Sickness * 0.8), vec3(0.95), spot * _Sickness * step(vUv.y, 0.77));
#endif
    return color;
}
