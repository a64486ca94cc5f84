// Lays a picture of stones and plants, with its colours multiplied by its alpha, on two kinds of gravel, and shades the gravel under it.
#pragma cull off
#pragma ztest Always
#include "PlainVertex"

uniform sampler2D _MainTex = clear;
uniform sampler2D _MainTex1 = white;
uniform sampler2D _MainTex2 = white;
uniform vec4 _Ground;   // where the gravel starts, and the floor's shape

#pragma fragment
// How much of the floor is covered around a point, within a radius that is a share of its depth.
float cover(vec2 uv, float radius)
{
    float level = log2(radius * float(textureSize(_MainTex, 0).y));
    float sum = 0.0;
    for (int i = 0; i < 4; i++)
        sum += textureLod(_MainTex, uv + (vec2(i / 2, i % 2) - 0.5) * radius / _Ground.zw, level).a;
    return sum / 4.0;
}

void main()
{
    vec2 point = _Ground.xy * 9.0 + vUv * _Ground.zw;
    vec2 wave = sin(point * vec2(3.1, 4.3) + 1.7 * sin(point.yx * vec2(5.3, 2.9)));
    float near = cover(vUv, 0.1);

    // The coarse gravel gathers about the stones.
    vec4 coarse = texture(_MainTex1, point * 1.5);
    vec4 fine = texture(_MainTex2, point * 1.3);
    vec3 gravel = mix(fine, coarse, saturate((near * 1.6 + wave.x * wave.y * 0.4 - 0.25) * 5.0 + (coarse.a - fine.a) * 5.0)).rgb;
    gravel *= (0.95 + 0.07 * wave.x) * (1.0 - 0.4 * near) * (1.0 - 0.6 * cover(vUv + vec2(-0.014, 0.02) / _Ground.zw, 0.018));

    vec4 things = textureLod(_MainTex, vUv, 0.0);
    vec2 offCenter = vUv - 0.5;
    fragColor = vec4((gravel * (1.0 - things.a) + things.rgb) * (1.05 - 0.7 * dot(offCenter, offCenter)), 1.0);
}
