namespace Tervalon.Game.Tests;

/// <summary>Short ways of finding people and asking what they are at.</summary>
internal static class CampusLife
{
    /// <summary>Enough for wages never to cost anybody their job.</summary>
    public const float Plenty = 1e7f;

    extension(TestGame game)
    {
        public List<Student> Students => game.People<Student>(RoleID.XueSheng);

        /// <summary>Lives on until one of a kind of people is as described, and returns that one.</summary>
        public T Await<T>(RoleID kind, Predicate<T> isAsWanted, float withinHours = 6)
            where T : Role
        {
            game.RunHoursUntil(
                () => game.People<T>(kind).Exists(isAsWanted),
                withinHours,
                $"a {kind} as wanted"
            );
            return game.People<T>(kind).First(person => isAsWanted(person));
        }

        public Student AwaitStudent(Predicate<Student> isAsWanted, float withinHours = 6) =>
            game.Await(RoleID.XueSheng, isAsWanted, withinHours);
    }

    extension(Role person)
    {
        public MetaEvent? Doing => person.CurrentRE?.CurrentMetaEvent;

        public bool IsAt(ItemID kind) =>
            person.Doing is { IsActing: true }
            && Global.IsItem(person.TargetUid)
            && GameManager.Instance.GetItem(person.TargetUid).id == kind;
    }

    /// <summary>Every building at its best and fully staffed, with some students in their bedrooms.</summary>
    public static TestGame OnFinishedCampus(int hour, int students, float[]? properties = null) =>
        TestGame.Boot(Saves.Finished + Saves.AtHour(hour) + Saves.Students(students, properties), Plenty);
}
