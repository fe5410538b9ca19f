using System.Globalization;

namespace Managers;

public sealed partial class SpecialEventManager
{
    /// <summary>What an event's dialog promises, with the text of its award line.</summary>
    public readonly record struct SpecialAwardDomain(SpecialAwardType type, float value, string des)
    {
        /// <summary>
        /// One of a dialog's "type|value|text" entries. Money is counted in hours of income.
        /// </summary>
        public static SpecialAwardDomain Draw(SpecialDialogConfig dialog)
        {
            if (Dice.Pick(dialog.awardList).Split('|') is not [var kind, var amount, var text])
                throw new FormatException($"An award of \"{dialog.title}\" does not have three parts.");

            var type = (SpecialAwardType)int.Parse(kind, CultureInfo.InvariantCulture);
            var unit =
                type == SpecialAwardType.Money
                    ? TimeManager.GetInstance().GetSumEarn(out _, out _, out _)
                    : 1;
            return new(type, float.Parse(amount, CultureInfo.InvariantCulture) * unit, text);
        }
    }

    /// <summary>
    /// One event that can happen on this campus, with its dialogs and the awards drawn for them.
    /// </summary>
    public abstract class SpecialBase(SpecialDialogConfig normal, SpecialDialogConfig fail)
    {
        public SpecialAwardDomain normalAwardDomain { get; private set; }
        public SpecialAwardDomain failAwardDomain { get; private set; }

        internal abstract UIMainUICtrl.LeftUIName Notice { get; }

        internal abstract bool CanStart();

        /// <summary>Sets the scene. False when there is nowhere to do so.</summary>
        internal abstract bool Begin();

        /// <summary>Clears the scene away once the event is over.</summary>
        internal abstract void End();

        internal void DrawAwards() =>
            (normalAwardDomain, failAwardDomain) = (
                SpecialAwardDomain.Draw(normal),
                SpecialAwardDomain.Draw(fail)
            );

        internal Dialog.DialogInfoDomain GetDomain(SEStep step)
        {
            var (dialog, award) = step == SEStep.Fail ? (fail, failAwardDomain) : (normal, normalAwardDomain);
            return new(
                dialog.title,
                dialog.des,
                dialog.okBtnText,
                dialog.adBtnText,
                (int)step,
                award.type,
                award.value,
                award.des,
                dialog.imageId
            );
        }

        private protected static bool IsStaffed(Building building) =>
            GameDataManager.instance.GetBuildingData(building.Uid).workers.Count > 0;

        private protected static bool IsInBusiness(BuildingID kind) =>
            TimeManager.GetInstance().IsBusinessSchedule(kind, roomId: 0);
    }
}
