// A colour as it shows at a point of the picture, given from 0 to 1. The corners deepen rather than turn grey.
vec3 vignetted(vec3 color, vec2 point) {
    vec2 fromCentre = point * 2.0 - 1.0;
    float edge = dot(fromCentre, fromCentre) * 0.5;
    return color * mix(vec3(1.0), vec3(0.56, 0.54, 0.60) + 0.3 * color, edge * edge);
}
