namespace Vorlax.Desktop.Rendering;

/// <summary>
/// The shaders that one GLSL file makes under a set of switches, each made when first asked for. Each flag of
/// <typeparamref name="TSwitches"/> is a switch, defined for the preprocessor under its own name in capitals.
/// </summary>
internal sealed class ShaderVariants<TSwitches>(string file)
    where TSwitches : struct, Enum
{
    private static readonly TSwitches[] Flags = [.. Enum.GetValues<TSwitches>().Where(flag => IsOneBit(Convert.ToInt32(flag)))];

    private readonly Dictionary<TSwitches, ShaderProgram> made = [];

    public ShaderProgram this[TSwitches switches]
    {
        get
        {
            if (!made.TryGetValue(switches, out var shader))
            {
                shader = made[switches] = new ShaderProgram(
                    file, [.. Flags.Where(flag => switches.HasFlag(flag)).Select(flag => flag.ToString().ToUpperInvariant())]);
            }

            return shader;
        }
    }

    private static bool IsOneBit(int value) => value != 0 && (value & (value - 1)) == 0;
}
