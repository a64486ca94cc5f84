// The wet body of a snail. Its texture holds masks: red for the bright colour, green for the dark one, blue for shade.
#pragma tag RenderType Opaque
#include "Crawler"

uniform vec4 _BaseColor = vec4(0.8, 0.7, 0.6, 1);
uniform vec4 _PatternBrightColor = vec4(1, 1, 1, 1);
uniform vec4 _PatternDarkColor = vec4(0.3, 0.3, 0.3, 1);

#pragma vertex
void main() { emit(worldVertex()); }

#pragma fragment
void main()
{
    vec4 masks = texture(_MainTex, vUv);
    vec3 color = mix(mix(_BaseColor.rgb, _PatternDarkColor.rgb, masks.g), _PatternBrightColor.rgb, masks.r) * masks.b;
    fragColor = shade(color, reliefNormal(masks.a, 0.005), 36.0, 0.6);
}
