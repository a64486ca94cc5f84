// A plant whose finely divided leaves are cut out of cards.
#pragma queue AlphaTest
#pragma tag RenderType TransparentCutout
#pragma coverage on
#include "Leaves"

#pragma fragment
void main()
{
    vec4 paint = texture(_MainTex, vUv);

    // Threads thinner than a pixel fade in the mip maps; a low threshold keeps a distant plant from going bald.
#ifdef MULTISAMPLED
    float coverage = saturate(paint.a * 2.0 - 0.2);
#else
    float coverage = step(0.3, paint.a);
#endif
    if (coverage <= 0.0)
        discard;
    fragColor = vec4(leafColor(paint.rgb), coverage);
}
