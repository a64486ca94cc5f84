// Pebbles on the floor, lit like it from straight above.
#include "Underwater"

uniform vec4 _LightColor = vec4(1.0);
uniform sampler2D _MainTex2 = white;    // lends its grain

varying vec3 vPosition;
varying vec3 vLit;
varying vec4 vVeil;

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    vec4 veil = floorVeil(vertex.position);
    float open = shadow(vertex.position);
    vPosition = vertex.position;
    vLit = aColor.rgb * _LightColor.rgb * depthTint(vertex.position) * ((0.85 + 0.35 * vertex.normal.y + 0.1 * vertex.normal.x) * open * veil.a);
    vVeil = vec4(veil.rgb, saturate(vertex.normal.y) * open * open);
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
void main()
{
    float grain = texture(_MainTex2, (vPosition.xy + vPosition.zz * 0.6) * 0.3).a;
    fragColor = vec4(vLit * (0.8 + 0.3 * grain + caustics(vPosition) * vVeil.a) + vVeil.rgb, 1.0);
}
