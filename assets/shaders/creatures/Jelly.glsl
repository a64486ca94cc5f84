// A jellyfish. Its mesh holds every surface twice, far sides first, so the layers blend in order without sorting.
// The colour comes out premultiplied, which lets the glow add light without hiding what is behind it.
#pragma queue Transparent
#pragma blend One OneMinusSrcAlpha
#pragma zwrite off
#include "Surface"
#include "Underwater"

uniform sampler2D _MainTex = white;
uniform sampler2D _Ilum = black;
uniform vec4 _IlumColor = vec4(0, 0, 0, 1);
uniform float _Sickness = 0.0;

varying vec3 vLight;
varying vec4 vVeil;
varying vec3 vBell;   // how edge-on the bell is seen, its highlight, and 1; all 0 on tentacles

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    vec3 toCamera = towardsCamera(vertex.position);
    vec3 normal = safeNormalize(vertex.normal);

    // Light is scattered all through the body, but what faces up still gets the most of it.
    Lighting light = lighting(vertex.position, faceforward(normal, -toCamera, normal), 40.0, 1.0);
    vLight = min(light.diffuse * 0.55 + uAmbient * 0.8, vec3(1.0)) * (1.1 + 0.2 * faceforward(normal, -toCamera, normal).y);
    vVeil = waterVeil(vertex.position);
    vBell = step(0.495, vUv.y) * vec3(1.0 - abs(dot(normal, toCamera)), min(light.specular.g, 1.0), 1.0);
}

#pragma fragment
void main()
{
    vec4 body = texture(_MainTex, vUv);
#ifdef M_SICK
    body.rgb = mix(body.rgb, vec3(0.62, 0.66, 0.45) * (0.35 + 0.6 * body.g), _Sickness * 0.9);
#endif

#ifdef M_THUMBNAIL
    body.a = sqrt(body.a) * 0.5 + body.a * 0.5;   // a clear jelly would be lost on a card
#endif

    // Seen edge-on, there is more jelly to look through.
    float rim = vBell.x * vBell.x * vBell.x;
    float alpha = body.a * (1.0 - 0.3 * vBell.z * (1.0 - vBell.x));
    alpha += (1.0 - alpha) * rim * 0.35;
    vec3 color = (body.rgb * alpha + (body.rgb * 0.6 + 0.4) * (rim * 0.24 + vBell.y * 0.2)) * vLight;
#ifdef M_THUMBNAIL
    color = min(color, body.rgb * alpha);   // a cut-out cannot hold added light, which would turn its hue
#endif
#ifdef M_NIGHT
    color += _IlumColor.rgb * (texture(_Ilum, vUv).rgb * 0.85 + rim * 0.4 + body.a * 0.1);
#endif

    // A jelly has no hard outline, least of all where its inner wall shows through the outer one.
    float presence = smoothstep(1.0, vUv.x > 0.5 ? 0.55 : 0.93, vBell.x);
    fragColor = vec4(color * vVeil.a + vVeil.rgb * alpha, alpha) * presence;
}
