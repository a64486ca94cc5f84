// The surface of the catch game, from above. The second texture coordinate is how far a ripple bends the view.
#pragma cull off

uniform sampler2D _MainTex = black;
uniform vec4 _Rings = vec4(0.0);    // where a fish is up, and as z how strongly that shows

// Steep ripples bend less than their due, so that a splashing fish can still be made out.
const float GreatestBend = 0.014;
const float RingsReach = 8.0;

varying vec2 vUv;
varying vec2 vFromFish;
varying float vFacing;  // how far the ripple is tilted towards the sun, from -1 to 1

#pragma vertex
void main()
{
    vec2 bend = aUv1.xy / (1.0 + length(aUv1.xy) / GreatestBend);
    vUv = aUv0.xy - aUv1.xy + bend;
    vFacing = dot(bend, vec2(-0.6, 0.8)) / GreatestBend;
    vFromFish = (aPosition.xz - _Rings.xy) / RingsReach;
    gl_Position = worldToClip(worldVertex().position * vec3(1.0, 0.0, 1.0));
}

#pragma fragment
void main()
{
    // Rings too fine for the grid run outwards from the fish.
    float away = length(vFromFish);
    float wave = (abs(fract(away * 4.5 - uTime * 1.3) * 2.0 - 1.0) * 2.0 - 1.0) * saturate(away * 3.0) * saturate(1.6 - 1.6 * away) * _Rings.z;
    float glint = saturate(max(wave, vFacing));
    vec3 below = texture(_MainTex, vUv + vFromFish * wave * 0.006).rgb * (1.0 + vFacing * 0.4 + wave * 0.18);
    fragColor = vec4(mix(below, vec3(0.9, 0.98, 1.0), glint * glint * glint * 0.6), 1.0);
}
