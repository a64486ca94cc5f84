// The skin of big fish and rays. The lamps are taken per vertex; relief, sheen and the net of light per pixel.
#pragma tag RenderType Opaque
#include "FishSkin"

uniform sampler2D _BumpMap = bump;
uniform sampler2D _ReflectionMap = black;
uniform float _CausticScale = 1.0;
uniform float _LightScale = 1.0;
uniform float _OpenWater = 0.0;     // 1 in the ocean, whose blue swallows what is far from the viewer

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    Lighting light = lighting(vertex.position, vertex.normal, 18.0, 0.6);

    // Water scatters light, so even the belly is lit a little from below.
    vec3 scattered = uAmbient * (1.45 - 0.3 * vertex.normal.y);
    vLight = easeOff((scattered + (light.diffuse - uAmbient) * _LightScale * shadow(vertex.position)) * depthTint(vertex.position));
    vHighlight = light.specular * _LightScale;
}

#pragma fragment
void main()
{
    vec3 color = sicken(texture(_MainTex, vUv).rgb);
    vec3 normal = surfaceNormal(texture(_BumpMap, vUv).rgb);
    float gloss = texture(_ReflectionMap, vUv).r * (1.0 - _Sickness);
    vec3 toCamera = towardsCamera(vPosition);
    float slant = 1.0 - saturate(dot(normal, toCamera));

    float relief = 1.0 + 0.6 * (normal.y - surfaceNormal().y);
    float net = caustics(vPosition * _CausticScale) * saturate(normal.y * 0.8 + 0.25);
    vec3 lit = (color * (relief - 0.3 * slant * slant) + (color + 0.12) * net * 0.7) * vLight;
    lit += vLight * vec3(0.10, 0.17, 0.22) * slant * slant * slant * saturate(normal.y + 0.8);

    // Wet skin mirrors the bright surface of the water.
    float sky = saturate(1.0 - abs(reflect(-toCamera, normal).y - 0.7) * 2.2);
    lit += (color * 0.5 + 0.35) * (vLight * sky * sky * 0.55 + vHighlight * 0.35) * gloss;

    float distant = _OpenWater * saturate(length(vPosition.xz) / 30.0 - 0.12);
    lit = mix(lit * mix(vec3(1.0), vec3(0.55, 0.95, 1.2), saturate(distant * 2.0)), uHazeColor, distant * distant * 1.1);
    fragColor = vec4(applyWater(lit, vPosition), 1.0);
}
