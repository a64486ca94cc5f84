// The green or red that a decoration takes while the player moves it.

uniform vec4 _LightColor = vec4(0, 0, 0, 0);

// Lays the tint over a veil, whose alpha is what it lets through. The tint also lightens the piece, most where its surface turns
// away from the eye, so that a green plant still shows a bright outline under the green. Untinted, the veil is left as it is.
// edge: 0 where the surface faces the eye, 1 where it is seen edge-on.
vec4 withEditTint(vec4 veil, float edge)
{
    vec4 tinted = mix(veil, vec4(_LightColor.rgb, 0.0), _LightColor.a);
    tinted.rgb += vec3(_LightColor.a * (0.25 + edge * edge));
    return tinted;
}

float editEdge(vec3 position, vec3 normal) { return 1.0 - abs(dot(normal, towardsCamera(position))); }
