// The fins of a bred fish, or the skin of a bred seahorse. Merge textures have the markings in green.
// The outline is parent A's, whose shape the child is nearer to.
#include "GuidedCombine"

#pragma fragment
// Where the fin at this place of the atlas sits on the fish: the tail is upper left, the dorsal fin upper right, the rest below.
vec2 placeOnFish()
{
    if (vUv.y > 0.5)
        return vUv.x < 0.46 ? vec2(1.0, 1.0 - vUv.x / 0.46) : vec2(mix(0.3, 0.95, (vUv.x - 0.46) / 0.54), 1.0);
    return vec2(vUv.x < 0.41 ? 0.95 - vUv.x : 0.35, 0.0);
}

void main()
{
    vec4 a = texture(_FishATex, vUv);
    vec4 b = texture(_FishBTex, vUv);
#ifdef FIN_ATLAS
    vec2 place = placeOnFish();
#else
    vec2 place = vUv.yx;
#endif
    float share = shareOfB(texture(_MergeATex, vUv).g, texture(_MergeBTex, vUv).g, place);
    fragColor = vec4(mixVivid(a.rgb, b.rgb, share), mix(a.a, max(a.a, b.a), share * smoothstep(0.05, 0.25, a.a)));
}
