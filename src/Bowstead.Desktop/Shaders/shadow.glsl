// How much of the sun reaches a point, given where the shadow map has it.
uniform sampler2DShadow shadowMap;

float sunlitShare(vec3 inMap) {
#ifdef FAST
    float share = texture(shadowMap, inMap);
#else
    const int TAPS = 12;
    const float SOFTNESS = 0.032;
    const float GOLDEN_ANGLE = 2.39996;

    // Each tap follows the surface's own slope, or a wide filter would find the surface in its own shadow.
    vec3 across = cross(dFdx(inMap), dFdy(inMap));
    vec2 slope = clamp(-across.xy / across.z, -1.5, 1.5);
    float share = 0.0;
    for (int i = 0; i < TAPS; i++) {
        float angle = float(i) * GOLDEN_ANGLE;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(TAPS)) * SOFTNESS / shadowSize;
        share += texture(shadowMap, inMap + vec3(offset, min(dot(offset, slope), 0.0)));
    }
    share /= float(TAPS);
#endif

    // Shadows thin out towards the edge of the map.
    vec2 fromCentre = abs(inMap.xy - 0.5);
    return max(share, clamp((max(fromCentre.x, fromCentre.y) - 0.485) * 70.0, 0.0, 1.0));
}
