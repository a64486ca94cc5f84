// The shell of a snail: vertex colours under one channel of the pattern atlas. The vertex alpha falls to 0 inside the opening.
#pragma tag RenderType Opaque
#pragma cull off
#include "Crawler"

uniform vec4 _PatternColor = vec4(0, 0, 0, 1);
uniform vec4 _PatternChannelMult = vec4(1, 0, 0, 0);

#pragma vertex
void main() { emit(worldVertex()); }

#pragma fragment
void main()
{
    vec4 atlas = texture(_MainTex, vUv, -0.5);
    float outside = smoothstep(0.8, 1.0, vColor.a);
    vec3 color = mix(vColor.rgb, _PatternColor.rgb, dot(atlas, _PatternChannelMult) * outside) * (0.88 + 0.22 * atlas.a);
    color += vec3(0.16, 0.1, 0.07) * (1.0 - vColor.a);

    // Growth lines are as deep as they are far apart, whatever the size of the whorl.
    float depth = 0.002 * length(fwidth(vPosition)) / max(length(fwidth(vUv * vec2(1.0, 4.0))), 1e-6);
    fragColor = shade(color, reliefNormal(texture(_MainTex, vUv).a, depth), 48.0, 0.85 * outside);
}
