// What shiny things mirror. Each override is laid over its texture by its alpha.
#include "SkyVertex"

uniform sampler2D _SideTex = clear;
uniform sampler2D _GravelTex = black;
uniform vec4 _SideTopOverride = vec4(0.88, 0.88, 0.88, 1.0);
uniform vec4 _SideBottomOverride = vec4(0.0, 0.0, 0.0, 0.66);
uniform vec4 _GravelOverride = vec4(0.0, 0.0, 0.0, 1.0);

#pragma fragment
void main()
{
    vec3 direction = normalize(vDirection);
    float up = saturate(direction.y * 0.7 + 0.5);
    vec4 side = textureLod(_SideTex, vec2(atan(direction.x, direction.z) / 3.14159, up), 2.0);
    vec4 veil = mix(_SideBottomOverride, _SideTopOverride, up);
    vec3 color = mix(side.rgb, veil.rgb, max(1.0 - side.a, veil.a * smoothstep(0.1, 0.5, abs(up - 0.5))));
    vec3 ground = mix(textureLod(_GravelTex, direction.xz, 3.0).rgb, _GravelOverride.rgb, _GravelOverride.a);
    fragColor = vec4(mix(ground, color, smoothstep(-0.75, -0.55, direction.y)), 1.0);
}
