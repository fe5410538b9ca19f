/*
 * Gathers the designer's commands under one root, with the data folder option beside them, and
 * exits with the chosen command's result.
 */
using System.CommandLine;
using Tervalon.Editor;

RootCommand tools = new("The designer's tools for Tervalon. Run them from the project's root folder.")
{
    Workbench.DataFolder,
    CampusTables.Command(),
    SaveCommands.InitSave(),
    SaveCommands.DraftSave(),
    SceneCommands.Inspect(),
    SceneCommands.Tidy(),
    SceneCommands.Rename(),
    SceneCommands.WayPoints(),
    SoundCommands.Export(),
};
return tools.Parse(args).Invoke();
