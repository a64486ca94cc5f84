// Leaves and stems. They are small and thin, so they are lit per vertex. With M_TWO_SIDED the mesh is a sheet seen from both
// sides: every vertex is lit for either face, and carries the underside's look in its second and third texture coordinates.
#include "Underwater"
#include "EditTint"

#pragma cull [_Cull]

uniform sampler2D _MainTex = white;
uniform float _Height = 10.0;
uniform vec4 _CrownColor = vec4(0, 0, 0, 0);
uniform float _Cull = 2.0;  // back faces

varying vec2 vUv;
varying vec3 vLight;
varying vec4 vCrown;
varying vec3 vVeil;     // added on top: sheen, haze and fog
#ifdef M_TWO_SIDED
varying vec2 vUndersideUv;
varying vec3 vUndersideLight;
varying vec3 vUndersideVeil;
#endif

#pragma vertex
struct Face
{
    vec3 light;
    vec3 veil;
};

Face litFace(vec3 position, vec3 normal, vec3 color, float shade, vec4 veil, Water water)
{
    // Leaning the normal upwards lets an underside share the light that falls on its leaf; what comes through is yellow-green.
    Lighting light = underwaterLighting(position, safeNormalize(normal + vec3(0.0, 0.4, 0.0)), 30.0, 0.45, water);
    vec3 through = mix(vec3(0.9), vec3(1.1, 1.16, 0.88), saturate(0.35 - normal.y));
    return Face(light.diffuse * through * color * (shade * veil.a), veil.rgb + light.specular * (0.14 * shade * veil.a));
}

void main()
{
    Vertex vertex = worldVertex();
    float height = saturate(aPosition.y / _Height);
    float shade = mix(0.55, 1.0, saturate(height * 1.8));
    vec4 veil = withEditTint(waterVeil(vertex.position), editEdge(vertex.position, vertex.normal));
    Water water = waterAt(vertex.position);

    Face upper = litFace(vertex.position, vertex.normal, aColor.rgb, shade, veil, water);
    vUv = aUv0.xy;
    vLight = upper.light;
    vVeil = upper.veil;
#ifdef M_TWO_SIDED
    Face underside = litFace(vertex.position, -vertex.normal, aUv2.rgb, shade, veil, water);
    vUndersideUv = aUv1.xy;
    vUndersideLight = underside.light;
    vUndersideVeil = underside.veil;
#endif
    vCrown = vec4(_CrownColor.rgb, _CrownColor.a * smoothstep(0.25, 0.95, height));
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
vec2 leafUv()
{
#ifdef M_TWO_SIDED
    return gl_FrontFacing ? vUv : vUndersideUv;
#else
    return vUv;
#endif
}

vec3 leafColor(vec3 paint)
{
    // The crown takes its own colour but keeps the pattern of light and dark.
    vec3 crown = vCrown.rgb * dot(paint, vec3(0.5, 0.95, 0.2));
#ifdef M_TWO_SIDED
    vec3 light = gl_FrontFacing ? vLight : vUndersideLight;
    vec3 veil = gl_FrontFacing ? vVeil : vUndersideVeil;
#else
    vec3 light = vLight;
    vec3 veil = vVeil;
#endif
    return mix(paint, crown, vCrown.a) * light + veil;
}
