// The skin of a bred starfish or turtle: each parent's own light and dark guides the mix.
#include "TexGen"

uniform sampler2D _StarfishATex = white;
uniform sampler2D _StarfishBTex = white;

#pragma fragment
vec3 surroundings(sampler2D skin) { return textureLod(skin, vUv, 5.5).rgb; }

void main()
{
    vec4 a = texture(_StarfishATex, vUv);
    vec4 b = texture(_StarfishBTex, vUv);
    vec3 groundA = surroundings(_StarfishATex);
    vec3 groundB = surroundings(_StarfishBTex);
#if defined(VER1)
    vec3 color = mixVivid(b.rgb, a.rgb, smoothstep(0.08, 0.25, distance(a.rgb, groundA)));   // A's markings on B
#elif defined(VER2)
    vec3 color = groundB * (brightness(a.rgb) + 0.05) / (brightness(groundA) + 0.05);        // A's pattern in B's colour
#elif defined(VER3)
    vec3 color = groundA * (brightness(b.rgb) + 0.05) / (brightness(groundB) + 0.05);        // B's pattern in A's colour
#elif defined(VER4)
    vec3 color = mixVivid(a.rgb, b.rgb, 0.5);
#else
    vec3 color = mixVivid(a.rgb, b.rgb, smoothstep(0.08, 0.25, distance(b.rgb, groundB)));   // B's markings on A
#endif
    fragColor = vec4(color, (a.a + b.a) / 2.0);
}
