// The services publish themselves through static accessors, so only one scene may live at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
