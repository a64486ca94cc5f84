// A gravel's two kinds of ground, meeting along a winding line.
#include "Swatch"

uniform sampler2D _Gravel1;
uniform sampler2D _Gravel2;

#pragma fragment
void main()
{
    vec4 first = texture(_Gravel1, vUv * 0.5);
    vec4 second = texture(_Gravel2, vUv * 0.5);
    float side = vUv.y - vUv.x * 0.6 - 0.2 + 0.05 * sin(vUv.x * 8.0);
    fragColor = swatch(mix(second, first, saturate(side * 30.0 + (first.a - second.a) * 6.0 + 0.5)).rgb * (0.9 + 0.2 * vUv.y));
}
