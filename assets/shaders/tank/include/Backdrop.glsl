// What all backgrounds share. They fill most of the picture, so they are drawn last and read as little as they can.
#pragma queue Geometry+20
#include "Surface"
#include "Underwater"

uniform vec4 _LightColor = vec4(1.0);
uniform vec4 _TopColor = vec4(0.3, 0.6, 0.7, 1.0);
uniform float _Shafts = 0.0;
uniform float _Distant = 0.0;

varying float vFog;

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);

    // Big fish stray beyond the wall of the ocean, so that one stands behind everything.
    gl_Position.z = mix(gl_Position.z, gl_Position.w * 0.99999, _Distant);
    vFog = dot(uFogPlane, vec4(vertex.position, 1.0));

    // A thin slice of the caustics, drawn out downwards at a slant and moving on slowly, makes shafts that come and go.
    vUv2 = vec2(aUv1.x + aUv1.y * 0.16, aUv1.y * 0.012 + _CausticPhase * 0.25);
}

#pragma fragment
vec4 backdrop(vec3 paint)
{
    float shaft = dot(textureLod(uCaustics, vUv2, 2.0), uCausticFrames);
    vec3 color = paint + (_TopColor.rgb * 0.6 + 0.4) * (1.0 - paint) * (shaft * _Shafts * vUv.y * vUv.y);

    // Half a step of noise hides the bands in a smooth dark gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    return vec4(mix(color * _LightColor.rgb, uFogColor, saturate(vFog)) + dither / 255.0, 1.0);
}
