// Two kinds of ground, blended by the vertex alpha. The alpha of their textures is height, so the stones of one stand out of the other.
#include "Underwater"

uniform sampler2D _MainTex1 = white;
uniform sampler2D _MainTex2 = white;
uniform vec4 _LightColor = vec4(1.0);

// Shade is still lit by the water all round.
const vec3 ShadeColor = vec3(0.12, 0.24, 0.34);

varying vec3 vPosition;
varying vec4 vUvs;
varying vec3 vLight;
varying vec3 vVeil;
varying vec3 vBlendOpenFade;

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    vec4 veil = floorVeil(vertex.position);
    float open = shadow(vertex.position);

    // Broad patches of lighter and darker ground, out of step with the textures, hide that these repeat.
    vec2 wave = sin(vertex.position.xz * vec2(0.37, 0.53) + 1.7 * sin(vertex.position.zx * vec2(0.41, 0.23)));
    float light = aColor.b * (1.5 + 0.35 * vertex.normal.x + 0.09 * wave.x * wave.y);

    vPosition = vertex.position + vec3(wave.y, 0.0, wave.x) * 0.8;
    vUvs = vec4(aUv0.xy, aUv1.xy) + wave.yxxy * 0.025;
    vLight = _LightColor.rgb * depthTint(vertex.position) * mix(ShadeColor, vec3(1.0), open) * (light * veil.a);
    vVeil = veil.rgb;
    vBlendOpenFade = vec3(aColor.a, open * open, aUv2.x);
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
#ifdef SOFTWARE_RENDERER
// Without anisotropic filtering, a floor seen at a slant would melt.
const float Sharpening = -1.1;
#else
const float Sharpening = 0.0;
#endif

vec4 ground()
{
    vec4 first = texture(_MainTex1, vUvs.xy, Sharpening);
    vec4 second = texture(_MainTex2, vUvs.zw, Sharpening);
    vec4 paint = mix(second, first, saturate((vBlendOpenFade.x - 0.5) * 22.0 + (first.a - second.a) * 5.0 + 0.5));
    float play = 0.86 + caustics(vPosition) * vBlendOpenFade.y * 0.8;
    return vec4(paint.rgb * vLight * play + vVeil, paint.a);
}
