// The body of a bred fish. Merge textures have the body's markings in red and the head in blue.
#include "GuidedCombine"

#pragma fragment
void main()
{
    vec3 mergeA = texture(_MergeATex, vUv).rgb;
    vec3 mergeB = texture(_MergeBTex, vUv).rgb;

    // The face comes from one parent, or it would have two mouths and two gill covers.
#ifdef VER4
    float share = mix(shareOfB(mergeA.r, mergeB.r, vUv / vec2(1.0, 0.76)), 1.0, max(mergeA.b, mergeB.b));
#else
    float share = mix(shareOfB(mergeA.r, mergeB.r, vUv / vec2(1.0, 0.76)), 0.0, max(mergeA.b, mergeB.b));
#endif
    vec4 a = texture(_FishATex, vUv);
    vec4 b = texture(_FishBTex, vUv);
    fragColor = vec4(mixVivid(a.rgb, b.rgb, share), mix(a.a, b.a, share));
}
