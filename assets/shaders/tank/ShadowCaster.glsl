// Draws things from above for the shadow maps: red where something is, green for how high.
#pragma cull off
#include "PlainVertex"

#pragma fragment
vec4 cover() { return vec4(1.0, vPosition.y / 30.0, 0.0, 1.0); }

#pragma pass Solid
#pragma tag RenderType Opaque
#pragma fragment
void main() { fragColor = cover(); }

#pragma pass Leaves
uniform sampler2D _MainTex = white;
#pragma fragment
void main()
{
    if (texture(_MainTex, vUv).a < 0.4)
        discard;
    fragColor = cover();
}
