// Leaves and stems. They are small and thin, so they are lit per vertex.
#include "Underwater"
#include "EditTint"

uniform sampler2D _MainTex = white;
uniform float _Height = 10.0;
uniform vec4 _CrownColor = vec4(0, 0, 0, 0);

varying vec2 vUv;
varying vec3 vLight;
varying vec4 vCrown;
varying vec3 vVeil;     // added on top: sheen, haze and fog

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    float height = saturate(aPosition.y / _Height);

    // Leaning the normal upwards lets an underside share the light that falls on its leaf; what comes through is yellow-green.
    Lighting light = underwaterLighting(vertex.position, safeNormalize(vertex.normal + vec3(0.0, 0.4, 0.0)), 30.0, 0.45);
    vec3 through = mix(vec3(0.9), vec3(1.1, 1.16, 0.88), saturate(0.35 - vertex.normal.y));
    float shade = mix(0.55, 1.0, saturate(height * 1.8));
    vec4 veil = withEditTint(waterVeil(vertex.position));

    vUv = aUv0.xy;
    vLight = light.diffuse * through * aColor.rgb * (shade * veil.a);
    vCrown = vec4(_CrownColor.rgb, _CrownColor.a * smoothstep(0.25, 0.95, height));
    vVeil = veil.rgb + light.specular * (0.14 * shade * veil.a);
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
vec3 leafColor(vec3 paint)
{
    // The crown takes its own colour but keeps the pattern of light and dark.
    vec3 crown = vCrown.rgb * dot(paint, vec3(0.5, 0.95, 0.2));
    return mix(paint, crown, vCrown.a) * vLight + vVeil;
}
