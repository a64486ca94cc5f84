// Softens stair-steps in a finished picture by blurring along each edge. On a software renderer this is far cheaper than multisampling.
#include "PlainVertex"

uniform sampler2D _MainTex;

#pragma fragment
const float LEAST_CONTRAST = 0.07;
const float LONGEST_REACH = 3.0;    // pixels

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

vec3 colorAt(vec2 offset) { return textureLod(_MainTex, (gl_FragCoord.xy + offset) / uTargetSize, 0.0).rgb; }

vec3 alongEdge(vec3 center)
{
    float a = brightness(colorAt(vec2(-0.5, -0.5))), b = brightness(colorAt(vec2(0.5, -0.5)));
    float c = brightness(colorAt(vec2(-0.5, 0.5))), d = brightness(colorAt(vec2(0.5, 0.5)));
    vec2 along = vec2(a + b - c - d, b + d - a - c);

    // The flatter an edge lies, the longer its steps, and the further the blur has to reach.
    along /= min(abs(along.x), abs(along.y)) * 2.0 + max(abs(along.x), abs(along.y)) / LONGEST_REACH + 0.02;
    return (center + colorAt(along * 0.6) + colorAt(along * -0.6)) / 3.0;
}

void main()
{
    // The neighbours inside this pixel's two-by-two block come free, as derivatives; only the two outside it are read.
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 outside = clamp(pixel + (pixel & 1) * 2 - 1, ivec2(0), ivec2(uTargetSize) - 1);
    vec3 color = texelFetch(_MainTex, pixel, 0).rgb;
    vec3 beside = abs(texelFetch(_MainTex, ivec2(outside.x, pixel.y), 0).rgb - color);
    vec3 above = abs(texelFetch(_MainTex, ivec2(pixel.x, outside.y), 0).rgb - color);
    float contrast = brightness(max(max(beside, above), max(abs(dFdx(color)), abs(dFdy(color)))));
    if (contrast > LEAST_CONTRAST)
        color = alongEdge(color);
    fragColor = vec4(color, 1.0);
}
