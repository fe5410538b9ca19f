namespace Tervalon.Content;

/// <summary>A picture in colour of every item model, at "Image/" and the model's own path.</summary>
public static class ItemPortraits
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddFolder<Picture>(
            "Image/Items/",
            name =>
                catalogue.Find<Template>($"Items/{name}") is { } model
                    ? new ModelPicture(name, new(160), model.Build) { Direction = new(-120, -130, -120) }
                    : null
        );
}
