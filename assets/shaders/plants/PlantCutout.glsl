// A plant whose finely divided leaves are cut out of cards.
#pragma queue AlphaTest
#pragma tag RenderType TransparentCutout
#pragma coverage on
#include "Leaves"
#include "Threads"

#pragma fragment
void main()
{
    vec4 paint = texture(_MainTex, leafUv());
    fragColor = vec4(leafColor(paint.rgb), threadCoverage(paint.a));
}
