// A shadow caster writes nothing but its depth.
void main()
{
}
