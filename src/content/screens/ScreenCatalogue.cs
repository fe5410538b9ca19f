namespace Tervalon.Content;

/// <summary>The words with which layouts and pictures are entered in the catalogue.</summary>
public static class ScreenCatalogue
{
    extension(Catalogue catalogue)
    {
        /// <summary>
        /// Enters the layout of the popup that <see cref="PopUpManager"/> opens by this name.
        /// </summary>
        public void AddPopup(string name, Func<Popup> build) =>
            catalogue.AddTemplate(Popup.PathOf(name), () => build().Named(name).Node);

        /// <summary>Lets a picture be found at a second path.</summary>
        public void AddPictureAlias(string path, string original) =>
            catalogue.Add(path, () => Picture.Find(original) ?? throw new FileNotFoundException(original));
    }
}
