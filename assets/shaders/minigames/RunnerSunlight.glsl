// Daylight from the surface, in shafts, added over the upper part of the runner's view. Being added to everything alike, it lets
// things still vanish in the fog without a trace. The mesh's texture coordinates say where on the screen a vertex goes.
#pragma queue Transparent+5
#pragma blend OneMinusDstColor One Zero One
#pragma cull off
#pragma zwrite off
#pragma ztest Always
#include "Underwater"

const float Bottom = -0.1;

varying vec2 vShaft;
varying float vHeight;

#pragma vertex
void main()
{
    vec2 onScreen = vec2(aUv0.x * 2.0 - 1.0, mix(Bottom, 1.0, aUv0.y));
    vec3 right = transpose(mat3(uView))[0];

    // A whole number of repeats goes round the compass, so that the shafts stay put, without a seam, as the fish turns.
    float bearing = atan(-right.z, right.x) + onScreen.x * (0.55 + 0.35 * aUv0.y) + aUv0.y * 0.15;
    vShaft = vec2(bearing * (2.0 / 6.2831853), aUv0.y * 0.01 + _CausticPhase * 0.25);
    vHeight = aUv0.y;
    gl_Position = vec4(onScreen, 0.0, 1.0);
}

#pragma fragment
void main()
{
    float shaft = dot(textureLod(uCaustics, vShaft, 2.0), uCausticFrames);
    fragColor = vec4(vec3(0.42, 0.72, 0.85) * vHeight * vHeight * (0.5 + 0.9 * shaft), 0.0);
}
