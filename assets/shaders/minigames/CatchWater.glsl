// The surface of the catch game, from above. The second texture coordinate is how far a ripple bends the view.
#pragma cull off

uniform sampler2D _MainTex = black;

varying vec2 vUv;
varying float vFacing;  // how far the ripple is tilted towards the sun

#pragma vertex
void main()
{
    vUv = aUv0.xy;
    vFacing = dot(aUv1.xy, vec2(-0.6, 0.8)) * 9.0;
    gl_Position = worldToClip(worldVertex().position * vec3(1.0, 0.0, 1.0));
}

#pragma fragment
void main()
{
    vec3 below = texture(_MainTex, vUv).rgb;
    float glint = saturate(vFacing);
    fragColor = vec4(mix(below * (1.0 + clamp(vFacing, -0.5, 0.5) * 0.4), vec3(0.85, 0.97, 1.0), glint * glint * 0.6), 1.0);
}
