between vec3 ray;

#ifdef VERTEX
uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewForward;

void main()
{
    gl_Position = vec4(position.xy, 0.9999999, 1.0);
    ray = viewForward + viewRight * position.x + viewUp * position.y;
}
#else
uniform sampler2D picture;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec4 clouds;
uniform float drift;

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float toward = max(dot(direction, toKey), 0.0);
    float wide = toward * toward * toward * toward;
    float tight = wide * wide * wide * wide;
    tight *= tight * tight;

    float climb = min(height * 1.7, 1.0);
    vec3 sky = mix(horizon, zenith, climb * (2.0 - climb)) + sunGlow * (wide * 0.35 + tight * 0.5);
    sky += sunGlow * smoothstep(0.9989, 0.9993, toward) * 2.0;

    vec2 cloud = textureLod(picture, direction.xz / (height + 0.22) * vec2(0.11, 0.19) + drift, 0.0).rg;
    vec3 cloudColor = mix(mix(zenith, horizon, 0.3) * 0.85, clouds.rgb + sunGlow * wide * 0.6, cloud.g);
    sky = mix(sky, cloudColor, cloud.r * clouds.a);
    pixel = vec4(mix(airColor(direction), sky, smoothstep(0.0, 0.16, height)), 1.0);
}
#endif
