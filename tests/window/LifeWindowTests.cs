namespace Tervalon.Window.Tests;

/// <summary>The campus living on its own in the real window, and a bus of volunteers called in with the mouse.</summary>
public sealed class LifeWindowTests
{
    /// <summary>Few enough to go without the offer to take them back.</summary>
    private const int Dropouts = 4;

    /// <summary>The hour at which the worn-out are counted, so that they set off as the game starts.</summary>
    private const int DropoutHour = 7;

    /// <summary>Clean, satiety, mood, health and study: worn out, and nowhere near graduating.</summary>
    private static readonly float[] WornOut = [140, 140, 0, 0, 0];

    [Fact]
    public void Worn_out_students_drop_out_and_a_bus_of_volunteers_swells_the_population()
    {
        using var desk = new Desk();
        var script = new ClickScript();
        float population;
        using (
            var rehearsal = Rehearsal.Boot(
                desk,
                Saves.AfterTutorial + Saves.Students(Dropouts, WornOut) + Saves.AtHour(DropoutHour)
            )
        )
        {
            population = rehearsal.Store.GetPopulation();

            script
                .Click(rehearsal, "Btn_Ad3", 0.5f)
                .ClickAndWatch(rehearsal, "Watch")
                .WaitUntil(rehearsal, () => rehearsal.Store.GetPopulation() > population, withinSeconds: 60)
                .WaitUntil(
                    rehearsal,
                    () =>
                        !HasWornOut(rehearsal.Store.GetData())
                        && GameManager.Instance.DropoutStudents.Count == 0,
                    withinSeconds: 120
                );
        }

        var save = Rehearsal.Play(desk, script);

        Assert.False(HasWornOut(save), "A worn-out student is still registered.");
        Assert.True(save.maps[0].population > population, $"{save.maps[0].population} after {population}");
    }

    /// <summary>A student with no mood or no health left is on the register. Newcomers may take the empty beds.</summary>
    private static bool HasWornOut(SaveData save) =>
        save.maps[0]
            .students.Any(student =>
                student.property[(int)StudentPropertyName.Mood] == 0
                || student.property[(int)StudentPropertyName.Health] == 0
            );
}
