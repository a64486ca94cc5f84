// A lamp with three bulbs, shining down into dark water.
#include "Swatch"

uniform vec3 _DayColorA;
uniform vec3 _DayColorB;
uniform vec3 _DayColorC;

#pragma fragment
const float LampY = 0.78;

vec3 beam(float x, vec3 color)
{
    vec2 from = vec2(vUv.x - x, LampY - vUv.y);
    float across = from.x / (0.06 + 0.3 * max(from.y, 0.0));
    float cone = exp(-across * across * 1.6) * exp(-2.4 * from.y) * smoothstep(-0.01, 0.01, from.y);
    float rays = 0.88 + 0.12 * sin(across * 9.0 + x * 40.0);
    float bulb = exp(-dot(from * vec2(14.0, 26.0), from * vec2(14.0, 26.0)));

    // Squared, so that the slight tint of a white lamp can be told from another's.
    return color * color * cone * rays * 1.5 + bulb * 2.0;
}

void main()
{
    vec3 light = beam(0.28, _DayColorA) + beam(0.5, _DayColorB) + beam(0.72, _DayColorC);
    vec3 color = 1.0 - exp(-light) * (1.0 - mix(vec3(0.01, 0.05, 0.12), vec3(0.03, 0.13, 0.24), vUv.y));

    float hood = length(max(abs(vUv - vec2(0.5, LampY + 0.04)) - vec2(0.32, 0.012), 0.0)) - 0.03;
    vec3 metal = mix(vec3(0.22, 0.26, 0.32), vec3(0.72, 0.77, 0.83), saturate((vUv.y - LampY) / 0.08));
    fragColor = swatch(mix(color, metal, saturate(0.5 - hood * uTargetSize.x)));
}
