// The lights on the layer being drawn. These work in either stage; per vertex they are far cheaper on a large surface.

uniform vec3 uAmbient;
uniform vec4 uPointPositions[4];    // w is one over the range squared
uniform vec4 uPointColors[4];
uniform vec3 uSunDirection;         // towards the light
uniform vec3 uSunColor;

struct Lighting
{
    vec3 diffuse;   // ambient light included
    vec3 specular;
};

void addLight(inout Lighting sum, vec3 color, vec3 toLight, vec3 normal, vec3 toCamera, float gloss, float wrap)
{
    float facing = dot(normal, toLight);
    sum.diffuse += color * saturate((facing + wrap) / (1.0 + wrap));

    // A rational curve close to pow(alignment, gloss), at a fraction of its cost.
    float alignment = saturate(dot(normal, safeNormalize(toLight + toCamera)));
    float highlight = alignment / (alignment + 0.35 * gloss * (1.0 - alignment));
    highlight *= highlight;
    sum.specular += color * (highlight * highlight * saturate(facing * 4.0));
}

// Gloss runs from about 8 (dull) to 200 (wet). Wrap, 0 to 1, carries light round to the far side, as water and thin leaves do.
Lighting lighting(vec3 position, vec3 normal, float gloss, float wrap)
{
    Lighting sum = Lighting(uAmbient, vec3(0.0));
    vec3 toCamera = towardsCamera(position);
#ifdef SUN_LIGHT
    addLight(sum, uSunColor, uSunDirection, normal, toCamera, gloss, wrap);
#endif
#ifdef POINT_LIGHTS
    for (int i = 0; i < 4; i++)
    {
        vec3 toLight = uPointPositions[i].xyz - position;
        float reach = saturate(1.0 - dot(toLight, toLight) * uPointPositions[i].w);
        addLight(sum, uPointColors[i].rgb * (reach * reach), safeNormalize(toLight), normal, toCamera, gloss, wrap);
    }
#endif
    return sum;
}

vec3 diffuseLight(vec3 position, vec3 normal, float wrap) { return lighting(position, normal, 8.0, wrap).diffuse; }

vec3 diffuseLight(vec3 position, vec3 normal) { return diffuseLight(position, normal, 0.0); }
