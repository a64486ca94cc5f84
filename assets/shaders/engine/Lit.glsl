// An opaque surface with lights, highlights and fog.
#pragma tag RenderType Opaque
#include "PlainVertex"
#include "Tinted"
#include "Lighting"
#include "Fog"

uniform float _Gloss = 40.0;
uniform float _Specular = 0.0;

#pragma fragment
void main()
{
    Lighting light = lighting(vPosition, surfaceNormal(), _Gloss, 0.0);
    fragColor = vec4(applyFog(tintedColor().rgb * light.diffuse + light.specular * _Specular, vPosition), 1.0);
}
