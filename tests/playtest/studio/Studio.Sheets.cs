/*
 * Lays small captioned photographs out in a grid and saves the grid as one PNG or several numbered
 * ones. The public overloads first ask whether the sheet is wanted, make the host ready, and then
 * share the generic Sheet, which calls a Shoot method for each cell. An exhibit is built in the
 * host, framed by the camera and destroyed again, whereas an interface picture is only drawn as an
 * overlay. Both ways end in Capture, with the caption on top.
 */
using SkiaSharp;

namespace Tervalon.Playtest;

// Contact sheets: many captioned cells to a picture, and as many pictures as that takes.
public sealed partial class Studio
{
    private const int SheetWidth = 1600;
    private const int SheetHeight = 1200;
    private const float CaptionSize = 14;
    private const float ExhibitMargin = 1.2f;

    /// <summary>
    /// Lies a little below height 0, so that flat parts of an exhibit at ground level are not level
    /// with it.
    /// </summary>
    private static readonly Model Floor = Model.Still(
        "Floor",
        model => model.At(y: -0.03f).Plate(2000, 2000, Palette.Concrete)
    );

    /// <summary>
    /// A sheet of things as they look on the campus. It leaves the studio with an empty host.
    /// </summary>
    /// <param name="zoom">The same for every cell; by default each is fitted.</param>
    public void Sheet(
        string name,
        IEnumerable<Exhibit> exhibits,
        int columns = 5,
        float? zoom = null,
        float night = 0
    )
    {
        if (!Wants(name))
            return;
        // A fresh host keeps whatever was being photographed before out of the cells. Shoot adds
        // its exhibits to this same host, beside the floor.
        Open(GameContent.Catalogue).Root.AddChild(Floor.Create());
        SetNight(night);
        Sheet(name, exhibits, columns, (exhibit, cell) => Shoot(exhibit, cell, zoom));
        Dispose();
    }

    /// <summary>A sheet of the interface's pictures, each under its name.</summary>
    public void Sheet(string name, IEnumerable<Picture> pictures, int columns = 10)
    {
        if (!Wants(name))
            return;
        // Reading Host opens an empty one if there is none. Unlike the overload for exhibits, this
        // one leaves the host in place afterwards.
        Host.Host.MakeCurrent();
        Sheet(name, pictures, columns, Shoot);
    }

    private void Sheet<T>(
        string name,
        IEnumerable<T> subjects,
        int columns,
        Func<T, PixelSize, SKBitmap> shoot
    )
    {
        // Cells are square. Five columns give a side of 320 and 1200 / 320 = 3 rows, so 15 cells
        // to a page. A single column has a side of 1600, for which the division gives 0 rows,
        // hence the minimum of 1.
        var side = SheetWidth / columns;
        var pages = subjects.Chunk(columns * Math.Max(SheetHeight / side, 1)).ToList();
        foreach (var (number, page) in pages.Index())
        {
            // The rows are rounded up, so the last page is just as tall as it needs to be: 7 cells
            // in 5 columns make (7 + 4) / 5 = 2 rows.
            using var sheet = new SKBitmap(side * columns, side * ((page.Length + columns - 1) / columns));
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.White);
            foreach (var (index, subject) in page.Index())
            {
                // Two pixels short of the side and drawn one pixel in, so a white line stays
                // between neighbours.
                using var cell = shoot(subject, new(side - 2, side - 2));
                using var image = SKImage.FromBitmap(cell);
                canvas.DrawImage(
                    image,
                    index % columns * side + 1,
                    index / columns * side + 1,
                    SKSamplingOptions.Default
                );
            }
            // Only a sheet of several pages gets numbers, from 1. Without subjects there are no
            // pages and nothing is written.
            Write(pages.Count > 1 ? $"{name}-{number + 1}" : name, sheet);
        }
    }

    private SKBitmap Shoot(Exhibit exhibit, PixelSize cell, float? zoom)
    {
        Host.Host.ScreenSize = cell.Vector;
        var node = Host.Root.AddChild(exhibit.Build());
        Host.Step();
        // Prepare gets a node that has already been through a step, and the players are posed
        // after it, so that its changes come before the pose.
        exhibit.Prepare?.Invoke(node);
        node.AllBelow<AnimationPlayer>().ForEach(player => player.Pose());

        var corners = Photographer.CornersOf(Photographer.ShownIn(node));
        var view = OrthoView.Along(CampusView.Direction, Vector3.UnitY);
        var area = view.Project(corners is [] ? [node.Position] : corners);
        // Aim takes half the height of the view, and the cell is square, so half the longer side
        // is enough: 10 by 4 gives 5 * 1.2 = 6. A node that shows nothing is framed by its
        // position alone, an area of no size, and the minimum of 1 applies.
        var fitted = Math.Max(Math.Max(area.Width, area.Height) / 2 * ExhibitMargin, 1);
        Aim(view.PointAt(area.Centre, height: 0), zoom ?? fitted);

        var picture = Capture(cell, Captioned(new(), exhibit.Caption, cell));
        // Has to go before the next cell is shot, or it would stand in that picture too.
        node.Destroy();
        return picture;
    }

    private SKBitmap Shoot(Picture picture, PixelSize cell)
    {
        var list = new DrawList();
        var pen = PenOver(cell);
        var room = pen.Clip.Inset(new Edges(8, 8, 8, 2 * CaptionSize));
        var scale = room.Size / picture.Size;
        list.Add(pen, pen.Clip, new Shape(Palette.Steel));
        // The smaller of the two scales fits the picture into the room without stretching it.
        list.Add(pen, Rect.Around(room.Centre, picture.Size * Math.Min(scale.X, scale.Y)), picture);
        return Capture(cell, Captioned(list, picture.Name, cell));
    }

    private static Pen PenOver(PixelSize cell) =>
        new(Matrix3x2.Identity, new(default, cell.Vector), Colour.White);

    private static DrawList Captioned(DrawList list, string caption, PixelSize cell)
    {
        const float inset = 5;
        var ems = caption.Sum(character => Font.Regular.Advance(character, 1));
        // The caption's width at size 1 tells which size just fills the cell between the insets.
        // In a cell 318 wide, 308 are left: 28 ems shrink to size 11, while 20 ems would allow
        // 15.4 and stay at 14.
        var size = Math.Min(CaptionSize, (cell.Width - 2 * inset) / ems);
        var (glyphs, x) = (new List<Glyph>(), inset);
        foreach (var character in caption)
        {
            glyphs.Add(new(character, new(x, inset + 2), size, Palette.Ink));
            x += Font.Regular.Advance(character, size);
        }
        var pen = PenOver(cell);
        list.Add(pen, pen.Clip, new GlyphRun(Font.Regular, glyphs.ToArray(), Outline: 1.5f, Colour.White));
        return list;
    }
}
