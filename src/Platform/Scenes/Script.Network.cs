namespace Sickleclaw.Platform.Scenes;

// Remote calls and network events. A script on an object with a Replica lists its calls in Created, the same on every device:
//
//     Accept<int>(From.Owner, NetworkEvent);
//
// and then anyone who holds the script can send one:
//
//     raptor.Send(To.Others, raptor.NetworkEvent, code);
//
// Arguments are ints, floats, texts and vectors.
public abstract partial class Script
{
    public Replica Replica => field ??= Self.Get<Replica>();

    protected Networking Network => Device.Network;

    public void Send(To to, Action call) => End(to, Begin(to, call));

    public void Send<A>(To to, Action<A> call, A a) => End(to, Begin(to, call).Value(a));

    public void Send<A, B>(To to, Action<A, B> call, A a, B b) => End(to, Begin(to, call).Value(a).Value(b));

    public void Send<A, B, C>(To to, Action<A, B, C> call, A a, B b, C c) => End(to, Begin(to, call).Value(a).Value(b).Value(c));

    public void Send<A, B, C, D>(To to, Action<A, B, C, D> call, A a, B b, C c, D d) =>
        End(to, Begin(to, call).Value(a).Value(b).Value(c).Value(d));

    /// <summary>On the host: a guest has been welcomed.</summary>
    protected internal virtual void PlayerJoined(PlayerId player) { }

    /// <summary>On the host: a guest has left, been kicked or gone silent.</summary>
    protected internal virtual void PlayerLeft(PlayerId player) { }

    /// <summary>This device's game has ended, by its own doing or not.</summary>
    protected internal virtual void Disconnected() { }

    protected internal virtual void JoinFailed(JoinFailure reason) { }

    protected internal virtual void MasterServerUnreachable() { }

    protected void Accept(From senders, Action call) => Replica.Declare(new(call, senders, (ref _) => call));

    protected void Accept<A>(From senders, Action<A> call) => Replica.Declare(new(call, senders, (ref wire) =>
    {
        var a = wire.Value<A>();
        return () => call(a);
    }));

    protected void Accept<A, B>(From senders, Action<A, B> call) => Replica.Declare(new(call, senders, (ref wire) =>
    {
        var (a, b) = (wire.Value<A>(), wire.Value<B>());
        return () => call(a, b);
    }));

    protected void Accept<A, B, C>(From senders, Action<A, B, C> call) => Replica.Declare(new(call, senders, (ref wire) =>
    {
        var (a, b, c) = (wire.Value<A>(), wire.Value<B>(), wire.Value<C>());
        return () => call(a, b, c);
    }));

    protected void Accept<A, B, C, D>(From senders, Action<A, B, C, D> call) => Replica.Declare(new(call, senders, (ref wire) =>
    {
        var (a, b, c, d) = (wire.Value<A>(), wire.Value<B>(), wire.Value<C>(), wire.Value<D>());
        return () => call(a, b, c, d);
    }));

    PacketWriter Begin(To to, Delegate call) => Network.BeginCall(Replica, call, to);

    void End(To to, PacketWriter call) => Network.EndCall(Replica, to, call);
}
