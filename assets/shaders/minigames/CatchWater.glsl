// The surface of the catch game, from above. The second texture coordinate is how far a ripple bends the view.
#pragma cull off

uniform sampler2D _MainTex = black;

// Steep ripples bend less than their due, so that a splashing fish can still be made out.
const float GreatestBend = 0.014;

varying vec2 vUv;
varying float vFacing;  // how far the ripple is tilted towards the sun, from -1 to 1

#pragma vertex
void main()
{
    vec2 bend = aUv1.xy / (1.0 + length(aUv1.xy) / GreatestBend);
    vUv = aUv0.xy - aUv1.xy + bend;
    vFacing = dot(bend, vec2(-0.6, 0.8)) / GreatestBend;
    gl_Position = worldToClip(worldVertex().position * vec3(1.0, 0.0, 1.0));
}

#pragma fragment
void main()
{
    vec3 below = texture(_MainTex, vUv).rgb * (1.0 + vFacing * 0.4);
    float glint = saturate(vFacing * 1.3);
    fragColor = vec4(mix(below, vec3(0.85, 0.97, 1.0), glint * glint * 0.7), 1.0);
}
