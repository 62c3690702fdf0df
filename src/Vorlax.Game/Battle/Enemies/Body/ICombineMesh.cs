namespace Vorlax;

/// <summary>A component that can merge the skinned meshes below it into one.</summary>
public interface ICombineMesh
{
    public void CombineMesh();
}
