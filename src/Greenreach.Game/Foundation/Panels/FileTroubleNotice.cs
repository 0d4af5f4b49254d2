namespace Greenreach.Game.Foundation.Panels;

/// <summary>Tells the player, once a run, of trouble with the game's files that only they can put right.</summary>
public sealed class FileTroubleNotice : Component
{
    protected override void OnFrame()
    {
        // A message shown during a fade could leave with the scene unread, and one shown over another would replace it.
        if (ConfirmationPanel.Instance is not { Container.IsActive: false } popup || LoadingScreen.Instance?.IsActive() == true)
            return;

        var told = PerApp.Get<Told>();
        if (!told.OfSave && Database.Instance.HasFailedToWrite)
        {
            told.OfSave = true;
            popup.Show(Localized.Text("UI.Trouble.SaveTitle"), Localized.Text("UI.Trouble.Save"), null);
        }
        else if (!told.OfSettings && Outside.Settings.IsBroken)
        {
            told.OfSettings = true;
            var advice = Localized.Text("UI.Trouble.Settings", ServiceSettings.FileName);
            popup.Show(Localized.Text("UI.Trouble.SettingsTitle"), advice, null);
        }
    }

    private sealed class Told
    {
        public bool OfSave;
        public bool OfSettings;
    }
}
