// Tints a texture to one colour, keeping its light and dark.
#include "TexGen"

uniform sampler2D _Texture = white;
uniform vec4 _HSValue = vec4(0, 0, 1, 0);

#pragma fragment
void main()
{
    vec4 source = texture(_Texture, vUv);
    writeInRegion(vec4(fromHsv(vec3(_HSValue.xy, saturate(_HSValue.z * (0.3 + toHsv(source.rgb).z)))), source.a));
}
