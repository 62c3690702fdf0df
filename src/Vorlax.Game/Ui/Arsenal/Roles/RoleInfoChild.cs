/*
 * Holds widget references and no logic, so the owner of the cell must fill them in.
 */
namespace Vorlax;

/// <summary>A cell of <see cref="RolePanel"/>'s strip.</summary>
public sealed class RoleInfoChild : Component
{
    public Label Name = null!;
    public Image SelectImage = null!;
    public Image Background = null!;
    public Image Icon = null!;
    public Image UsingImage = null!;
    public Image LockImage = null!;
    public Image NewImage = null!;
}
