// The fins of an ordinary fish: thin enough for light to come through from either side.
#pragma queue Transparent
#pragma tag RenderType Transparent
#pragma blend SrcAlpha OneMinusSrcAlpha
#pragma zwrite off
#include "FishSkin"

#pragma vertex
void main()
{
    Vertex vertex = worldVertex();
    emit(vertex);
    vec3 normal = faceforward(vertex.normal, vertex.position - uCameraPosition, vertex.normal);
    Lighting light = underwaterLighting(vertex.position, normal, 14.0, 0.7);
    vLight = easeOff(light.diffuse + uAmbient * 0.12) * 0.94;
    vHighlight = light.specular;
}

#pragma fragment
void main()
{
    // A fan of rays is squeezed towards its root, where a plain look-up would blur it.
    vec4 fin = texture(_MainTex, vUv, -0.75);
    vec3 lit = sicken(fin.rgb) * vLight;
#ifdef M_SHININESS
    lit += (fin.rgb * 0.55 + 0.3) * vHighlight * 0.25 * _Shininess;
#endif
    fragColor = vec4(applyWater(lit, vPosition), fin.a);
}
