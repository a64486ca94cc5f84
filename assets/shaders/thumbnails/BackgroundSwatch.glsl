// A square of a background's picture, or its two colours if it has none.
#include "Swatch"

uniform sampler2D _Photo = clear;
uniform vec4 _TopColor;
uniform vec4 _BottomColor;

#pragma fragment
void main()
{
    vec4 photo = texture(_Photo, vec2(0.12 + vUv.x * 0.39, 0.02 + vUv.y * 0.78));
    fragColor = swatch(mix(mix(_BottomColor.rgb, _TopColor.rgb, vUv.y), photo.rgb, photo.a));
}
