// Turns the hue of a texture.
#include "TexGen"

uniform sampler2D _Texture = white;
uniform float _HueOffset = 0.0;

#pragma fragment
void main()
{
    vec4 source = texture(_Texture, vUv);
    vec3 turned = fromHsv(toHsv(source.rgb) + vec3(_HueOffset, 0.0, 0.0));

    // Halfway back to the old brightness, or blues turn into glaring greens and yellows into ink.
    float change = brightness(source.rgb) - brightness(turned);
    turned = change < 0.0 ? turned * (1.0 + 0.45 * change / brightness(turned)) : mix(turned, vec3(1.0), 0.35 * change);
    writeInRegion(vec4(turned, source.a));
}
