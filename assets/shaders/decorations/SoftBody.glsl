// Tentacles, fronds and crowns: thin, seen from both sides, and lit right through, so they need no normals.
#pragma queue AlphaTest
#pragma tag RenderType TransparentCutout
#pragma cull off
#pragma coverage on
#include "Underwater"
#include "EditTint"
#include "Threads"

uniform sampler2D _MainTex = white;
uniform float _Brightness = 1.0;

varying vec2 vUv;
varying vec3 vLit;
varying vec3 vVeil;

#pragma vertex
void main()
{
    vec3 position = worldVertex().position;
    vec3 facing = safeNormalize(vec3(0.0, 1.0, 0.0) + towardsCamera(position));
    vec4 veil = withEditTint(waterVeil(position), 0.5);

    vUv = aUv0.xy;
    vLit = underwaterLighting(position, facing, 8.0, 0.5).diffuse * aColor.rgb * (_Brightness * veil.a);
    vVeil = veil.rgb;
    gl_Position = worldToClip(position);
}

#pragma fragment
void main()
{
    vec4 paint = texture(_MainTex, vUv);
    fragColor = vec4(paint.rgb * vLit + vVeil, threadCoverage(paint.a));
}
