using System.Xml.Linq;

namespace Vorlax.Content.Art;

/// <summary>
/// Every SVG file under Art is a sprite at "Sprites/" plus its name. A file whose root has the attribute data-sheet holds many:
/// one for each of its symbols, named by the symbol's id and sharing the file's definitions.
/// </summary>
public static class Sprites
{
    public const string Folder = "Sprites/";

    public static Sprite Get(string name) => Assets.Require<Sprite>(Folder + name);

    public static Sprite[] All(params string[] names) => Array.ConvertAll(names, Get);

    public static void Register(AssetCatalog catalog)
    {
        foreach (string path in ContentFiles.Under("Art"))
        {
            var root = XElement.Parse(ContentFiles.Text(path));
            if (root.Attribute("data-sheet") is null)
            {
                Add(catalog, Path.GetFileNameWithoutExtension(path), () => root);
                continue;
            }

            foreach (var symbol in root.Elements(root.Name.Namespace + "symbol"))
            {
                Add(catalog, (string)symbol.Attribute("id")!, () => StandAlone(root, symbol));
            }
        }
    }

    /// <summary>Rasterises every sprite, the small ones first. Run in the background, it spares pages a stall when they open.</summary>
    public static void Prepare(AssetCatalog catalog)
    {
        foreach (var sprite in catalog.Paths<Sprite>().Select(catalog.Find<Sprite>).OfType<Sprite>().OrderBy(sprite => sprite.Size.X))
        {
            sprite.Prepare();
        }
    }

    private static void Add(AssetCatalog catalog, string name, Func<XElement> drawing) =>
        catalog.Add<Sprite>(Folder + name, () => new SvgSprite(name, drawing()));

    private static XElement StandAlone(XElement sheet, XElement symbol) => new(
        sheet.Name,
        sheet.Attributes()
            .Where(attribute => symbol.Attribute(attribute.Name) is null && attribute.Name.LocalName is not ("width" or "height")),
        symbol.Attributes(),
        sheet.Elements().Where(element => element.Name != symbol.Name),
        symbol.Elements());
}
