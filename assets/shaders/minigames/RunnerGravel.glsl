// The runner's floor: two gravels blended by the vertex alpha, lit by the vertex red and by the slope.
#pragma queue Geometry+10
#include "RunnerFog"

uniform sampler2D _MainTex1 = white;
uniform sampler2D _MainTex2 = white;

varying vec3 vPosition;
varying vec4 vUvs;
varying vec3 vLightBlendFog;

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    vPosition = vertex.position;

    // The gravels are drawn out in depth for a tank, which is only ever seen from the front.
    vUvs = vec4(aUv0.xy, aUv1.xy) * vec2(1.3, 1.9).xyxy;
    float slope = dot(vertex.normal.xz, vec2(0.9, -0.5));
    vLightBlendFog = vec3(aColor.r * (1.15 + slope), aColor.a, groundFog(vertex.position));
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
#ifdef SOFTWARE_RENDERER
const float Sharpening = -1.0;
#else
const float Sharpening = 0.0;
#endif

void main()
{
    vec4 first = texture(_MainTex1, vUvs.xy, Sharpening);
    vec4 second = texture(_MainTex2, vUvs.zw, Sharpening);
    vec3 paint = mix(second, first, saturate((vLightBlendFog.y - 0.52) * 14.0 + (first.a - second.a) * 5.0 + 0.5)).rgb;
    vec3 light = vLightBlendFog.x * (vec3(0.84, 0.92, 0.9) + caustics(vPosition * 1.4) * 0.6);
    fragColor = vec4(mix(paint * light, uFogColor, vLightBlendFog.z), 1.0);
}
