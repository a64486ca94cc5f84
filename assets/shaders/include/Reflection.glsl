// The picture last taken by a reflection probe; black before there is one.

uniform samplerCube _Reflection;

#pragma fragment
vec3 reflection(vec3 position, vec3 normal) { return texture(_Reflection, reflect(position - uCameraPosition, normal)).rgb; }
