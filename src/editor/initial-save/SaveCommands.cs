/*
 * Defines two Workbench commands that write save documents. The first overwrites the template file
 * with what InitialSave makes of the scene. The second runs its steps from left to right on one
 * InitSaveProductor, so each step works on the state that the earlier ones left, and the document
 * is saved only after the last step.
 */
using System.CommandLine;

namespace Tervalon.Editor;

/// <summary>The commands that make save documents.</summary>
public static class SaveCommands
{
    public static Command InitSave() =>
        Workbench.Command(
            new("init-save", "Brings the buildings of the initial save in line with the campus scene."),
            (bench, _) =>
            {
                var file = Resources.FilePath(GameDataManager.TemplateFile, ".json");
                File.WriteAllText(file, InitialSave.Produce(bench.Scene));
                bench.Output.WriteLine($"Wrote {file}");
            }
        );

    public static Command DraftSave()
    {
        var steps = new Argument<string[]>("steps")
        {
            Description = "In order: template (the initial save), scene (added as a map), clear.",
            Arity = ArgumentArity.OneOrMore,
        }.AcceptOnlyFromAmong("template", "scene", "clear");

        return Workbench.Command(
            new(
                "draft-save",
                $"Writes an indented save document to {InitSaveProductor.DraftPath} in the data folder."
            )
            {
                steps,
            },
            (bench, line) =>
            {
                var tool = new InitSaveProductor();
                // Steps may repeat, and their order counts. The parser has already refused any
                // word outside the three listed, so the last branch can only mean clear.
                foreach (var step in line.GetRequiredValue(steps))
                {
                    if (step == "template")
                        tool.LoadInitJson();
                    else if (step == "scene")
                        tool.LoadSceneData(bench.Scene);
                    else
                        tool.DelSceneData();
                }
                bench.Output.WriteLine(tool.SaveInitJson(bench.Data));
            }
        );
    }
}
