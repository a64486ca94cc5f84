// Softens stair-steps in a finished picture by blurring along each edge. On a software renderer this is far cheaper than multisampling.
#include "PlainVertex"

uniform sampler2D _MainTex;

#pragma fragment
const float Reach = 1.6;    // pixels

float brightness(vec3 color) { return dot(color, vec3(0.4, 0.45, 0.15)); }

vec3 colorAt(vec2 offset) { return textureLod(_MainTex, (gl_FragCoord.xy + offset) / uTargetSize, 0.0).rgb; }

void main()
{
    // The neighbours inside this pixel's two-by-two block come free, as derivatives; only the two outside it are read.
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 outwards = (pixel & 1) * 2 - 1;
    ivec2 outside = clamp(pixel + outwards, ivec2(0), ivec2(uTargetSize) - 1);
    vec3 color = texelFetch(_MainTex, pixel, 0).rgb;
    float here = brightness(color);
    vec2 beyond = vec2(brightness(texelFetch(_MainTex, ivec2(outside.x, pixel.y), 0).rgb), brightness(texelFetch(_MainTex, ivec2(pixel.x, outside.y), 0).rgb));
    vec2 rise = (beyond - here) * vec2(outwards) + vec2(dFdx(here), dFdy(here));

    // Branches save nothing here, so smooth parts are spared by reaching nowhere.
    float contrast = length(rise) + 1e-4;
    vec2 along = vec2(-rise.y, rise.x) * (Reach * smoothstep(0.03, 0.14, contrast) / contrast);
    along *= 1.0 - 0.55 * saturate(abs(rise.x * rise.y) * 3.0 / (contrast * contrast));
    fragColor = vec4(color * 0.36 + (colorAt(along) + colorAt(-along)) * 0.32, 1.0);
}
