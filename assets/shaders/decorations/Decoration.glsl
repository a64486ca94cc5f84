// Stone, wood, shell and coral. The mesh's colours carry the shading of its crevices; the texture multiplies them, with grey for no change.
#pragma tag RenderType Opaque
#include "Underwater"
#include "EditTint"

uniform sampler2D _MainTex = white;
uniform float _Shine = 0.05;
uniform sampler2D _SandTex = white;
uniform float _SandStart = 0.0;
uniform float _SandRange = 1.0;

varying vec2 vUv;
varying vec3 vPosition;
varying vec3 vLit;
varying vec3 vCaustic;  // what a caustic at its brightest adds
varying vec3 vVeil;     // added on top: sheen, haze and fog

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    vec3 color = aColor.rgb;
#ifdef M_SAND
    float buried = 1.0 - saturate((vertex.position.y - _SandStart) / _SandRange);
    color = mix(color, textureLod(_SandTex, vertex.position.xz * 0.1, 5.0).rgb * 0.6, min(buried * 1.5, 0.6));
#endif
    Lighting light = lighting(vertex.position, vertex.normal, 24.0, 0.25);
    float open = shadow(vertex.position + vertex.normal * 0.5);
    vec3 direct = (light.diffuse - uAmbient) * open;
    vec3 sky = uAmbient * (1.0 + 0.2 * vertex.normal.y);
    vec4 veil = withEditTint(waterVeil(vertex.position), editEdge(vertex.position, vertex.normal));
    color *= depthTint(vertex.position) * (2.0 * veil.a);

    vUv = aUv0.xy;
    vPosition = vertex.position;
    vLit = color * (sky + direct);
    vCaustic = color * direct * saturate(vertex.normal.y * 0.7 + 0.3) * open;
    vVeil = veil.rgb + light.specular * (_Shine * open * veil.a);
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
void main() { fragColor = vec4(texture(_MainTex, vUv).rgb * (vLit + vCaustic * caustics(vPosition)) + vVeil, 1.0); }
