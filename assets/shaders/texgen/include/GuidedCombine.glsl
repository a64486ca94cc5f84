// Mixes the textures of two parents where their merge textures say that they have markings.
#include "TexGen"

uniform sampler2D _FishATex = white;
uniform sampler2D _FishBTex = white;
uniform sampler2D _MergeATex = black;
uniform sampler2D _MergeBTex = black;

#pragma fragment
// How much of parent B shows, given the markings of both and a place from snout (0) to tail (1) and from belly (0) to back (1).
float shareOfB(float markA, float markB, vec2 place)
{
    float rear = smoothstep(0.35, 0.8, place.x + 0.15 * (place.y - 0.5));
    float back = smoothstep(0.35, 0.65, place.y);
#if defined(VER1)
    return 1.0 - max(markA, 1.0 - smoothstep(0.15, 0.4, place.x));   // A's markings on B
#elif defined(VER2)
    return mix(markB * 0.85, 1.0, rear);                             // A in front, B behind
#elif defined(VER3)
    return mix(back, markB, max(markA, markB) * 0.7);                // A below, B above
#elif defined(VER4)
    return mix(1.0 - rear, 0.0, markA * 0.8);                        // B in front, A behind
#else
    return max(markB, (1.0 - back) * 0.9 * (1.0 - markA));           // B's markings and belly on A
#endif
}
