// What to multiply a colour by at a point of the picture, given from 0 to 1. The corners darken towards plum, not grey.
vec3 vignette(vec2 point) {
    vec2 fromCentre = point * 2.0 - 1.0;
    float edge = dot(fromCentre, fromCentre) * 0.5;
    return 1.0 - edge * edge * vec3(0.30, 0.32, 0.22);
}
