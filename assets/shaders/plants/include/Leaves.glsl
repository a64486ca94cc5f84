// Leaves and stems. They are small and thin, so they are lit per vertex, from both sides.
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

    Lighting front = underwaterLighting(vertex.position, vertex.normal, 30.0, 0.5);
    vec3 through = (diffuseLight(vertex.position, -vertex.normal, 0.2) - uAmbient) * vec3(0.62, 0.7, 0.3);
    float shade = mix(0.55, 1.0, saturate(height * 1.8));
    vec4 veil = withEditTint(waterVeil(vertex.position));

    vUv = aUv0.xy;
    vLight = (front.diffuse + through) * aColor.rgb * (shade * veil.a);
    vCrown = vec4(_CrownColor.rgb, _CrownColor.a * smoothstep(0.25, 0.95, height));
    vVeil = veil.rgb + front.specular * (0.14 * shade * veil.a);
    gl_Position = worldToClip(vertex.position);
}

#pragma fragment
vec3 leafColor(vec3 paint)
{
    // The crown takes its own colour but keeps the pattern of light and dark.
    vec3 crown = vCrown.rgb * dot(paint, vec3(0.5, 0.95, 0.2));
    return mix(paint, crown, vCrown.a) * vLight + vVeil;
}
