// The passes that make the textures of bred and recoloured creatures.
#include "PlainVertex"

uniform vec4 _Region = vec4(0, 0, 1, 1);   // the part of the target that the pass draws: least and greatest uv

#pragma fragment
void writeInRegion(vec4 color)
{
    if (any(lessThan(vUv, _Region.xy)) || any(greaterThan(vUv, _Region.zw)))
        discard;
    fragColor = color;
}

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

vec3 toHsv(vec3 color)
{
    float value = max(color.r, max(color.g, color.b));
    float range = value - min(color.r, min(color.g, color.b));
    vec3 lean = (color.gbr - color.brg) / max(range, 1e-5);
    float sector = value == color.r ? lean.r : value == color.g ? lean.g + 2.0 : lean.b + 4.0;
    return vec3(fract(sector / 6.0), range / max(value, 1e-5), value);
}

vec3 fromHsv(vec3 hsv)
{
    vec3 sector = mod(vec3(5.0, 3.0, 1.0) + fract(hsv.x) * 6.0, 6.0);
    return hsv.z * (1.0 - hsv.y * saturate(min(sector, 4.0 - sector)));
}

// A plain mix of two strong colours is mud; this one stays as saturated as they are.
vec3 mixVivid(vec3 a, vec3 b, float share)
{
    vec3 hsv = toHsv(mix(a, b, share));
    return fromHsv(vec3(hsv.x, mix(hsv.y, mix(toHsv(a).y, toHsv(b).y, share), 0.6 * saturate(hsv.y * 4.0)), hsv.z));
}
