// A square of a background's picture, or its two colours if it has none.
#include "Swatch"

uniform sampler2D _Photo = clear;
uniform vec4 _TopColor;
uniform vec4 _BottomColor;

#pragma fragment
void main()
{
    vec4 photo = texture(_Photo, vec2(0.14 + vUv.x * 0.45, vUv.y * 0.9));
    fragColor = swatch(mix(mix(_BottomColor.rgb, _TopColor.rgb, vUv.y), photo.rgb, photo.a));
}
