// Soft round particles that fade into the fog.
#pragma queue Transparent
#pragma blend SrcAlpha OneMinusSrcAlpha
#pragma cull off
#pragma zwrite off
#include "ParticleVertex"
#include "Tinted"
#include "Fog"

uniform vec4 _LightColor = vec4(1.0);

#pragma fragment
void main()
{
    vec4 color = tintedColor();
    float disc = 1.0 - smoothstep(0.3, 0.5, distance(vUv, vec2(0.5)));
    fragColor = vec4(color.rgb * _LightColor.rgb, color.a * disc * (1.0 - fogAmount(vPosition)));
}
