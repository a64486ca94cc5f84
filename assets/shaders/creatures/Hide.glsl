// The shell and skin of a turtle, or the body of a seahorse. The alpha of the texture is gloss.
#pragma tag RenderType Opaque
#include "FishSkin"

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    Lighting light = underwaterLighting(vertex.position, vertex.normal, 26.0, 0.55);

    // Water scatters light, so even the belly is lit a little from below.
    vLight = easeOff(light.diffuse + uAmbient * 0.22 * (1.0 - vertex.normal.y));
    vHighlight = light.specular;
}

#pragma fragment
void main()
{
    // Thin tails and limbs squeeze their texture sideways, which would blur it lengthways too.
    vec4 skin = texture(_MainTex, vUv, -0.8);
    vec3 color = sicken(skin.rgb);
    float slant = 1.0 - saturate(dot(safeNormalize(vNormal), towardsCamera(vPosition)));

    // The colour deepens where the skin turns away, and at the very edge it mirrors the water.
    vec3 lit = color * vLight * mix(vec3(1.2), color * 0.4 + 0.45, slant * 0.7);
    lit += (color * 0.5 + 0.3) * (vHighlight * 0.65 + vLight * slant * slant * slant * 0.3) * skin.a;
    fragColor = vec4(applyWater(lit, vPosition), 1.0);
}
