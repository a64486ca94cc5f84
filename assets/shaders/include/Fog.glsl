// Linear fog by depth. With fog off, there is none anywhere.

uniform vec3 uFogColor;
uniform vec4 uFogPlane;

float fogAmount(vec3 position) { return saturate(dot(uFogPlane, vec4(position, 1.0))); }

vec3 applyFog(vec3 color, vec3 position) { return mix(color, uFogColor, fogAmount(position)); }
