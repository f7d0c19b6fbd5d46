using Tmds.DBus.Protocol;
using Notification = Solvane.Engine.Platform.Notification;

namespace Solvane.Desktop.Notifications;

/// <summary>
/// The desktop's notification service on the session bus. Requests run in the background and in order, so a slow service holds up
/// no frame and a withdrawal never overtakes what it withdraws.
/// </summary>
internal sealed partial class NotificationService(Action unavailable) : IDisposable
{
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(1);

    private readonly List<uint> _shown = [];
    private Task _requests = Task.CompletedTask;
    private DBusConnection? _bus;

    public void Show(Notification notification, NotificationImportance importance) => Enqueue(
        async () => _shown.Add(await Notify(await Connect(), notification, importance)),
        failed: unavailable);

    public void WithdrawAll() => Enqueue(async () =>
    {
        var shown = _shown.ToArray();
        _shown.Clear();
        await Task.WhenAll(shown.Select(async identifier => await Close(await Connect(), identifier)));
    });

    public void Dispose()
    {
        WithdrawAll();
        _requests.Wait(FarewellTimeout);
        _bus?.Dispose();
    }

    private void Enqueue(Func<Task> request, Action? failed = null)
    {
        var earlier = _requests;
        _requests = Task.Run(async () =>
        {
            await earlier;
            try
            {
                await request().WaitAsync(AnswerTimeout);
            }
            catch (Exception)
            {
                // No bus, no service on it or no answer: the game carries on whichever it is.
                failed?.Invoke();
            }
        });
    }

    private async Task<DBusConnection> Connect()
    {
        var address = DBusAddress.Session ?? throw new IOException("There is no session bus.");
        var bus = _bus ??= new DBusConnection(address);
        await bus.ConnectAsync();
        return bus;
    }
}
