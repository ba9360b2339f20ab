// Lays the finished picture over the whole window, filtered, as it is.
void main()
{
    result = texture(_MainTex, uv);
}
