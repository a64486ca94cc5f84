// The picture of the catch game's floor, under moving caustics and the colour of the water.
#pragma queue Geometry+10
#include "Surface"
#include "Underwater"

uniform sampler2D _MainTex = white;

varying float vFog;

#pragma vertex
void main()
{
    emit(worldVertex());
    vFog = fogAmount(vPosition);
}

#pragma fragment
void main()
{
    vec3 floorColor = texture(_MainTex, vUv).rgb * (1.08 + caustics(vPosition * 1.7) * 0.8);

    // Mostly a filter and only partly a veil, which keeps the shadows deep.
    vec3 filtered = floorColor * mix(vec3(1.0), uFogColor * 1.4 + 0.2, vFog);
    fragColor = vec4(mix(filtered, uFogColor, vFog * 0.8), 1.0);
}
