// A projector's soft oval shadow, which fades with distance and spares whatever faces away.
#pragma blend DstColor Zero Zero One
#pragma zwrite off
#pragma offset -1
#include "PlainVertex"
#include "Fog"

uniform mat4 uProjector;    // from the world into the projector's box, -1 to 1
uniform float _Strength = 0.55;

#pragma fragment
void main()
{
    vec3 inBox = (uProjector * vec4(vPosition, 1.0)).xyz;
    vec3 direction = normalize(transpose(mat3(uProjector))[2]);
    float shadow = 1.0 - smoothstep(0.2, 1.0, length(inBox.xy));
    shadow *= step(-1.0, inBox.z) * (1.0 - smoothstep(-0.2, 1.0, inBox.z));
    shadow *= saturate(-2.0 * dot(vNormal, direction)) * (1.0 - fogAmount(vPosition));
    fragColor = vec4(vec3(1.0 - shadow * _Strength), 1.0);
}
