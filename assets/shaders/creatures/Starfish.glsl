// A starfish. The alpha of its texture is relief; the vertex colour takes over on the underside, where its alpha is low.
#pragma tag RenderType Opaque
#include "Crawler"

uniform float _Radius = 2.0;   // of the mesh
uniform float _Scale = 1.0;

const float KnobHeight = 0.27;

#pragma vertex
void main()
{
    float knob = max(textureLod(_MainTex, aUv0.xy, 0.0).a - 0.5, 0.0) * step(0.99, aColor.a);
    emit(worldVertex(aPosition + vec3(0.0, knob * KnobHeight * _Radius, 0.0)));
}

#pragma fragment
void main()
{
    vec4 skin = texture(_MainTex, vUv);
    vec3 color = sicken(mix(vColor.rgb, skin.rgb, vColor.a));

    // The groove that holds the tube feet.
    color *= mix(0.55, 1.0, smoothstep(0.22, 0.4, vColor.a));
    fragColor = shade(color, reliefNormal(skin.a, 0.11 * _Radius * _Scale * vColor.a), 18.0, 0.25);
}
