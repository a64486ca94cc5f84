// The body of an ordinary fish. The alpha of its texture is gloss up to 0.4, and metallic colour above that.
#pragma tag RenderType Opaque
#include "FishSkin"

uniform float _DisplacePhaseX = 0.0;
uniform float _DisplacePhaseY = 0.0;
uniform float _DisplaceZoom = 0.0;

#pragma vertex
// No two fish wear their pattern quite alike. The head, the eye and the root of the tail stay as they are.
vec2 displace(vec2 uv)
{
    float freedom = smoothstep(0.25, 0.45, uv.x) * smoothstep(1.0, 0.85, uv.x) * smoothstep(0.0, 0.2, uv.y) * smoothstep(0.76, 0.56, uv.y);
    vec2 still = uv.yx * _DisplaceZoom * 30.0;
    return uv + 0.014 * freedom * (sin(still + 3.0 * vec2(_DisplacePhaseX, _DisplacePhaseY)) - sin(still));
}

void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    vUv = displace(vUv);
    Lighting light = underwaterLighting(vertex.position, vertex.normal, 14.0, 0.7);

    // Water scatters light, so even the belly is lit a little from below.
    vLight = easeOff(light.diffuse + uAmbient * 0.12 * (1.0 - vertex.normal.y));
    vHighlight = light.specular;

    // However evenly the lamps stand, most light comes from above: that is what makes a fish look round.
    vLight *= 0.72 + 0.32 * smoothstep(-0.85, 0.55, vertex.normal.y);
}

#pragma fragment
void main()
{
    vec4 skin = texture(_MainTex, vUv);
    vec3 color = sicken(skin.rgb);
    vec3 normal = safeNormalize(vNormal);
    vec3 toCamera = towardsCamera(vPosition);
    float slant = 1.0 - saturate(dot(normal, toCamera));
    float metal = saturate(skin.a * 1.8 - 0.8) * (1.0 - _Sickness);

    // Metallic colours throw back more light than they get, and shift with the angle.
    vec3 shifted = mix(color, color.gbr * 0.5 + color * 0.6, metal * saturate(0.25 - normal.y + slant) * 0.35);
    vec3 lit = shifted * mix(vLight, vLight * 0.95 + 0.2, metal);

    // Where the skin turns away, light has been through more of it, and the colour deepens.
    lit *= mix(vec3(1.0), color * 0.45 + 0.35, slant * (0.7 - 0.3 * normal.y));

#ifdef M_SHININESS
    // Each scale mirrors the bright surface of the water at a slightly different angle.
    float gloss = min(skin.a, 0.45) * 2.5;
    float sky = saturate(1.0 - abs(reflect(-toCamera, normal).y - 0.72 + 0.3 * gloss) * 2.2);
    lit += (color * 0.5 + 0.35) * (1.0 - 0.75 * saturate(lit)) * (vLight * sky * sky * 0.8 + vHighlight * 0.6) * gloss * _Shininess;
#endif
    fragColor = vec4(applyWater(lit, vPosition), 1.0);
}
