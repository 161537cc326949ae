/*
 * Gives NetworkView typed ways to listen for calls and to send them, so that the compiler holds
 * both ends to the types in the call's declaration. On wraps a handler in a decoder that reads the
 * arguments and returns an action, which the view runs later. Send asks the view for a writer,
 * adds the arguments in declared order and dispatches the result. The overloads differ in the
 * number of arguments alone, so a change to one belongs in the others.
 */
namespace Twinfire.Services.Rooms;

/// <summary>Registering and sending calls, for each number of arguments.</summary>
public static class RemoteCalls
{
    extension(NetworkView view)
    {
        // Nothing is read here, so a call that arrives with any bytes at all counts as unsound and
        // is dropped.
        public void On(RemoteCall call, Action handler) => view.Register(call, _ => handler);

        public void On<T1>(RemoteCall<T1> call, Action<T1> handler)
        {
            view.Register(call, arguments =>
            {
                // Read before the action is returned, not inside it: the view checks the reader
                // between decoding and running, and a read inside the action would come after that
                // check.
                var first = arguments.Read<T1>();

                return () => handler(first);
            });
        }

        public void On<T1, T2>(RemoteCall<T1, T2> call, Action<T1, T2> handler)
        {
            view.Register(call, arguments =>
            {
                // Separate statements fix the order of reading, which has to be the order in which
                // Send adds the values.
                var first = arguments.Read<T1>();
                var second = arguments.Read<T2>();

                return () => handler(first, second);
            });
        }

        public void On<T1, T2, T3>(RemoteCall<T1, T2, T3> call, Action<T1, T2, T3> handler)
        {
            view.Register(call, arguments =>
            {
                var first = arguments.Read<T1>();
                var second = arguments.Read<T2>();
                var third = arguments.Read<T3>();

                return () => handler(first, second, third);
            });
        }

        public void On<T1, T2, T3, T4>(RemoteCall<T1, T2, T3, T4> call, Action<T1, T2, T3, T4> handler)
        {
            view.Register(call, arguments =>
            {
                var first = arguments.Read<T1>();
                var second = arguments.Read<T2>();
                var third = arguments.Read<T3>();
                var fourth = arguments.Read<T4>();

                return () => handler(first, second, third, fourth);
            });
        }

        public void On<T1, T2, T3, T4, T5>(RemoteCall<T1, T2, T3, T4, T5> call, Action<T1, T2, T3, T4, T5> handler)
        {
            view.Register(call, arguments =>
            {
                var first = arguments.Read<T1>();
                var second = arguments.Read<T2>();
                var third = arguments.Read<T3>();
                var fourth = arguments.Read<T4>();
                var fifth = arguments.Read<T5>();

                return () => handler(first, second, third, fourth, fifth);
            });
        }

        // Begin returns null when the call may not or need not be sent, and the whole chain after
        // it is then skipped without an error.
        public void Send(RemoteCall call) => view.Begin(call)?.Send();

        public void Send<T1>(RemoteCall<T1> call, T1 first) =>
            view.Begin(call)?.Add(first).Send();

        public void Send<T1, T2>(RemoteCall<T1, T2> call, T1 first, T2 second) =>
            view.Begin(call)?.Add(first).Add(second).Send();

        public void Send<T1, T2, T3>(RemoteCall<T1, T2, T3> call, T1 first, T2 second, T3 third) =>
            view.Begin(call)?.Add(first).Add(second).Add(third).Send();

        public void Send<T1, T2, T3, T4>(RemoteCall<T1, T2, T3, T4> call, T1 first, T2 second, T3 third, T4 fourth) =>
            view.Begin(call)?.Add(first).Add(second).Add(third).Add(fourth).Send();

        public void Send<T1, T2, T3, T4, T5>(
            RemoteCall<T1, T2, T3, T4, T5> call,
            T1 first,
            T2 second,
            T3 third,
            T4 fourth,
            T5 fifth) =>
            view.Begin(call)?.Add(first).Add(second).Add(third).Add(fourth).Add(fifth).Send();
    }
}
