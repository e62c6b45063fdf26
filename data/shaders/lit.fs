#version 330

in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform vec4 _MainTex_ST;
uniform vec3 lightDirection;
uniform vec4 lightColour;
uniform vec4 ambientColour;

out vec4 finalColor;

void main()
{
    // Texture rows run top to bottom while mesh v runs upward.
    vec2 uv = fragTexCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    vec4 base = texture(texture0, vec2(uv.x, 1.0 - uv.y)) * _Color * fragColor;
    float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
    finalColor = vec4(base.rgb * (ambientColour.rgb + lightColour.rgb * diffuse), base.a);
}
