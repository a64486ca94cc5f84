// The green or red that a decoration takes while the player moves it.

uniform vec4 _LightColor = vec4(0, 0, 0, 0);

// Lays the tint over a veil, whose alpha is what it lets through.
vec4 withEditTint(vec4 veil) { return mix(veil, vec4(_LightColor.rgb, 0.0), _LightColor.a); }
